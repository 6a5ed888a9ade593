namespace Sudoku.Engine.Video;

/// <summary>The bytes of an animated WebP picture. Only a player decodes them.</summary>
public sealed record VideoClip(byte[] Data);
