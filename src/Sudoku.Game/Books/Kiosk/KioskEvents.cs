using Sudoku.Game.Flow;

namespace Sudoku.Game.Books.Kiosk;

/// <summary>A new book has been made.</summary>
public sealed class GEvent_Kiosk_NewLevelsAdded : GEvent<GEvent_Kiosk_NewLevelsAdded>
{
    public required GameModeEnum Mode { get; init; }
    public required IReadOnlyList<KioskLevel> Levels { get; init; }

    public int AmountOfLevels => Levels.Count;
}

/// <summary>A level's result has been reported, whether or not it was the best so far.</summary>
public sealed class GEvent_Kiosk_LevelFinished : GEvent<GEvent_Kiosk_LevelFinished>
{
    public required GameModeEnum Mode { get; init; }
    public required KioskLevel KioskLevel { get; init; }
    public required float Beated { get; init; }

    /// <summary>The result is strictly better than the one that was stored.</summary>
    public required bool Record { get; init; }

    public required bool IsBookCompleted { get; init; }
}

/// <summary>Every level of a book has been won.</summary>
public sealed class GEvent_Kiosk_BookCompleted : GEvent<GEvent_Kiosk_BookCompleted>
{
    public required GameModeEnum Mode { get; init; }
    public required int BookID { get; init; }
}
