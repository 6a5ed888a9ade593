using Sudoku.Game.Flow;

namespace Sudoku.Game.Books.Kiosk;

/// <summary>One book as the screens show it. Only the book in hand has its levels.</summary>
public sealed record KioskBookData(
    int BookID, IReadOnlyList<KioskLevel>? Levels, KioskManager_Template.BookUIState UIState, GameModeEnum GameMode)
{
    public int LevelsPlayed => Levels?.Count(level => level.Beated > 0) ?? 0;
    public int MaxLevel => Levels?.Count ?? 0;
}
