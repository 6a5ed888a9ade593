using Sudoku.Game.Flow;
using Sudoku.Game.Flow.Sessions;

namespace Sudoku.Game.Core.Events;

/// <summary>A change of scene was asked for.</summary>
public sealed class GEvent_GF_SceneChange : GEvent<GEvent_GF_SceneChange>
{
    public string? sceneName;
}

/// <summary>A new game has begun, in any mode.</summary>
public sealed class GEvent_GF_PlayerGoesIntoNewSession : GEvent<GEvent_GF_PlayerGoesIntoNewSession>
{
    public int LevelID;
    public GameModeEnum Type;
    public int CustomDiff;
}

/// <summary>A level or a book puzzle is about to be recorded.</summary>
public sealed class GEvent_GF_SessionBeforeFinish : GEvent<GEvent_GF_SessionBeforeFinish>
{
    public LevelSession_Template? session;
}

/// <summary>A level or a book puzzle has been recorded.</summary>
public sealed class GEvent_GF_SessionAfterFinish : GEvent<GEvent_GF_SessionAfterFinish>;

/// <summary>The splash is over.</summary>
public sealed class GEvent_GF_AfterSplash : GEvent<GEvent_GF_AfterSplash>;

/// <summary>The application has paused or resumed.</summary>
public sealed class GEvent_GF_AppPause : GEvent<GEvent_GF_AppPause>
{
    public bool pause;
}

/// <summary>The game has started with a new profile.</summary>
public sealed class GEvent_GF_NewUser : GEvent<GEvent_GF_NewUser>
{
    /// <summary>The short code of the selected language.</summary>
    public string? lang;
}

/// <summary>The back key was pressed and accepted.</summary>
public sealed class GEvent_GF_BackButtonClicked : GEvent<GEvent_GF_BackButtonClicked>
{
    public bool IsAnyPopUpActive;
}

/// <summary>Asks for the ad that opens the run. It is raised only when somebody listens.</summary>
public sealed class GEvent_GF_InitialAd : GEvent<GEvent_GF_InitialAd>
{
    /// <summary>To be called when the ad is over.</summary>
    public Action? AdFinished;
}

/// <summary>The ad that opens the run was shown.</summary>
public sealed class GEvent_GF_InitialAdShown : GEvent<GEvent_GF_InitialAdShown>
{
    public bool isAppOpen;
}
