namespace Sudoku.Game.Services.Links;

/// <summary>The game's link opener, which lives for the whole run.</summary>
public sealed class Linker : Linker_Template;
