using Sudoku.Game.Books.Kiosk;
using Sudoku.Game.Books.Sessions;
using Sudoku.Game.Flow;
using Sudoku.Game.UI.Kit;

namespace Sudoku.Tests.Books;

/// <summary>Starts the game at home, and begins and ends book levels without playing them.</summary>
internal static class BookPlay
{
    public static LevelSession2 Level => (LevelSession2)GameModeManager.GetLevelSession()!;

    public static void Play(Action<GameRun> play) => Play(new Setup(), play);

    public static void Play(Setup setup, Action<GameRun> play) => GameRun.Play(AtHome(setup), game =>
    {
        game.Start();
        play(game);
    });

    /// <summary>Starts the mode's next level, without a change of scene, and begins to play it.</summary>
    public static LevelSession2 Begin(GameModeEnum mode)
    {
        Assert.True(KioskManager.GoToGame(mode, loadScene: false));
        Level.NewSession = false;
        return Level;
    }

    /// <summary>Ends the level as it stands, and gives what the closing pop-up would run.</summary>
    public static Action Finish(bool won = true)
    {
        Action? followUp = null;
        new GEvent_GC_AfterGamePetition { PlayerWon = won, DoAfterPostLevelFinished = next => followUp = next }.FireEvent();
        return Assert.IsType<Action>(followUp);
    }

    private static Setup AtHome(Setup setup) => setup.Config == "{}" ? setup with { Config = FlowVerbs.StartAtHome } : setup;
}
