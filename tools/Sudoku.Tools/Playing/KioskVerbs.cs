using Sudoku.Game.Books.Kiosk;
using Sudoku.Game.Books.Kiosk.Opening;
using Sudoku.Game.Flow;
using Sudoku.Game.Flow.Sessions;

namespace Sudoku.Tools.Playing;

/// <summary>What a player does in the kiosk. Each book's place on the shelves is named after its mode.</summary>
public static class KioskVerbs
{
    /// <summary>Goes to the kiosk from wherever the game is, by way of the home screen.</summary>
    public static void OpenKiosk(this GameRun game)
    {
        game.GoHome();
        game.Tap("Cards/Kiosk");
        game.Await(SceneNames.Kiosk);
    }

    /// <summary>Plays a book from the kiosk. The board is then on screen, while the kiosk stays the active scene.</summary>
    public static void OpenBook(this GameRun game, GameModeEnum mode)
    {
        game.Tap($"{mode}/Play");
        game.AwaitBookOpening();
    }

    public static void AwaitBookOpening(this GameRun game) =>
        game.Until(() => Stage.GetScene(SceneNames.BookGame) is not null && !BookPassingAnimManager.IsBusy);

    /// <summary>Goes straight to the board of a book's next level, from wherever the game is.</summary>
    public static void EnterBook(this GameRun game, GameModeEnum mode)
    {
        game.Start();
        KioskManager.GoToGame(mode);
        game.Await(SceneNames.BookGame);
    }

    /// <summary>Records clean wins of a mode's next levels without playing them, making new books as needed.</summary>
    public static void WinBookLevels(this GameRun game, GameModeEnum mode, int levels)
    {
        game.Until(() => ZorvekContext.RequiredZorveksReady);
        for (var won = 0; won < levels; won++)
        {
            var level = KioskManager_Template.GetNextPlayableLevel(mode) ?? KioskManager_Template.GenerateLevels(mode)![0];
            KioskManager_Template.SetLevelResults(mode, level.KioskID, LevelSession_Template.PerfectScore);
        }
    }
}
