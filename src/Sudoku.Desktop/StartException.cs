namespace Sudoku.Desktop;

/// <summary>A reason why the game cannot run, worded for the player in one line.</summary>
internal sealed class StartException(string message) : Exception(message);
