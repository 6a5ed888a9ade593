using Sudoku.Game.Books.Board;
using Sudoku.Game.Books.Sessions;
using Sudoku.Game.Classic.Controllers;
using Sudoku.Game.Flow;
using Sudoku.Game.Flow.Sessions;

namespace Sudoku.Game.Classic.Dialogs;

/// <summary>The controller and the session of whichever board is in play, for the pop-ups that serve both.</summary>
internal static class CurrentBoard
{
    public static GameController_Template? Controller => GameModeManager.IsGamePlay2 ? GameController2.i : GameController.i;

    public static LevelSession? ClassicSession => GameController.i?.currentSession;

    public static LevelSession2? BookSession => GameController2.i?.currentSession;

    public static LevelSession_Template? Session => GameModeManager.IsGamePlay2 ? BookSession : ClassicSession;

    public static int? LevelID => GameModeManager.IsGamePlay2 ? BookSession?.LevelID : ClassicSession?.LevelID;

    /// <summary>The colour of the way of playing.</summary>
    public static Tone Accent => GameModeManager.GameMode switch
    {
        GameModeEnum.Challenge => Tone.Daily,
        GameModeEnum.Custom => Tone.Custom,
        _ => GameModeManager.IsKioskGameplay ? Tone.Books : Tone.Levels,
    };
}
