namespace Sudoku.Game.Core.Events;

// A board asks, every flow hears, and the one whose mode is being played acts.

/// <summary>A board was completed or lost.</summary>
public sealed class GEvent_GC_LevelFinished : GEvent<GEvent_GC_LevelFinished>
{
    public bool PlayerWon;
}

/// <summary>Asks what follows a finished game.</summary>
public sealed class GEvent_GC_AfterGamePetition : GEvent<GEvent_GC_AfterGamePetition>
{
    public bool PlayerWon;
    public bool IsReplay;
    public int LevelID;
    public int Tile;
    public int TileLevel;
    public bool LastLevelOnTile;

    /// <summary>Takes what the flow wants done once the player leaves the end-of-level pop-up.</summary>
    public Action<Action>? DoAfterPostLevelFinished;
}

/// <summary>Asks for the open game to be thrown away.</summary>
public sealed class GEvent_GC_SessionDiscardPetition : GEvent<GEvent_GC_SessionDiscardPetition>
{
    /// <summary>Whether its result still enters the history.</summary>
    public bool Store;
}

/// <summary>Asks to leave the board.</summary>
public sealed class GEvent_GC_GoingBackToMenuPetition : GEvent<GEvent_GC_GoingBackToMenuPetition>
{
    /// <summary>For the levels screen rather than the home screen.</summary>
    public bool BackToLevelMenu;
}

/// <summary>Asks to begin the game again.</summary>
public sealed class GEvent_GC_RestartPetition : GEvent<GEvent_GC_RestartPetition>
{
    public bool FromLose;
}

/// <summary>Asks to skip a classic level.</summary>
public sealed class GEvent_GC_SkipLevelPetition : GEvent<GEvent_GC_SkipLevelPetition>
{
    /// <summary>Is told whether the skip is allowed.</summary>
    public Action<bool>? IsPetitionValidAction;

    /// <summary>Takes what the flow wants done after the skip.</summary>
    public Action<Action>? DoAfterSkipLevel;
}
