namespace Sudoku.Game.UI.Gradients;

/// <summary>The four corner colours on a label, which applies them to each glyph.</summary>
public sealed class UITextCornersGradient : UICornersGradient;
