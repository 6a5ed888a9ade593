using Sudoku.Game.Flow;
using Sudoku.Game.Flow.Sessions;
using Sudoku.Game.UI.Kit;

namespace Sudoku.Tests.Flow;

/// <summary>
/// Plays the board's side of the flow by hand, on an empty scene, so that these tests hold whatever the board does.
/// </summary>
internal static class BareBoard
{
    public static GameFlow Service => GameFlow_Template.i;
    public static LevelSession Session => (LevelSession)GameModeManager.GetLevelSession()!;

    public static void Play(Action<GameRun> play) => Play(new Setup(), play);

    public static void Play(Setup setup, Action<GameRun> play) => GameRun.Play(setup, game =>
    {
        Stage.Define(SceneNames.Game, () => [Make.PopUps()]);
        play(game);
    });

    /// <summary>Waits for the board and begins its game.</summary>
    public static LevelSession Begin(this GameRun game)
    {
        game.Await(SceneNames.Game);
        if (Session.IsNewSession)
        {
            Session.DigestParameters(GameModeEnum.Normal);
        }

        Session.NewSession = false;
        return Session;
    }

    /// <summary>Ends the game as it stands, and gives what the closing pop-up would run.</summary>
    public static Action Finish()
    {
        Action? followUp = null;
        new GEvent_GC_AfterGamePetition
        {
            PlayerWon = Session.PlayerWon(),
            IsReplay = Session.IsReplayLevel,
            LevelID = Session.LevelID,
            Tile = Session.Tile,
            TileLevel = Session.Level,
            LastLevelOnTile = Session.LastLevelOnTile,
            DoAfterPostLevelFinished = next => followUp = next,
        }.FireEvent();
        return Assert.IsType<Action>(followUp);
    }

    public static void Restart(bool fromLose = false) => new GEvent_GC_RestartPetition { FromLose = fromLose }.FireEvent();

    /// <summary>The cells that show a digit which the puzzle does not give.</summary>
    public static int[] ExtraCells(this LevelSession session) => Enumerable.Range(0, 81)
        .Where(cell => session.Matrix![81 + cell] == '?' && session.SquareValuesList[cell].Value != "?")
        .ToArray();

    public static (int Lives, int Extra, int Hints) Terms(this LevelSession session) =>
        (session.Difficulty.lives, session.ExtraCells().Length, session.Coins);
}
