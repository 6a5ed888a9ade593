namespace Sudoku.Game.Services.Rating;

/// <summary>The answer to the game's own rating pop-up.</summary>
public enum RateResponse
{
    Unknown,
    Yes,
    No,
    Cancel,
}
