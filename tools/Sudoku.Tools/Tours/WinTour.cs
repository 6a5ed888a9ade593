/*
 * Wins one game after another and stops at the pop-up each win brings, waiting longer where more
 * has to play out. The later wins lean on the earlier ones: the badge needs two challenge days,
 * and the last book level follows the one before it.
 */
using Sudoku.Game.Flow;
using Sudoku.Game.Flow.Daily;

namespace Sudoku.Tools.Tours;

/// <summary>The win pop-up after a level, a daily challenge, a custom game and a level of a book.</summary>
public sealed class WinTour : Tour
{
    protected override Setup Setup => new() { Config = """{ "remote": { "CALENDAR_DAYS_TO_BADGE": 2 } }""" };

    protected override void Walk(GameRun game, Action<string> stop)
    {
        game.StartAtLevel(2);
        game.Win();
        game.Pass(0.9f);
        stop("win");

        game.EnterChallenge();
        game.MakeError();
        game.Win();
        game.Pass(2.5f);
        stop("win-challenge");

        // Yesterday's challenge is the second day won, which meets the two days the config asks
        // for a badge.
        game.AwaitNextBoard(() => GameFlow_Challenge.i.GoToChallenge(Clock.Now.DayOfYear - 1, Clock.Now.Year));
        game.Win();
        game.Pass(1.6f);
        stop("win-badge");

        game.EnterCustomGame(difficulty: 1);
        game.Pass(4);
        game.Win();
        game.Pass(2.5f);
        stop("win-custom");

        // Set before the game is entered, so this custom win differs from the one above by its
        // stars.
        RemoteConfigManager.CustomDiff.starsInCustom = true;
        game.EnterCustomGame(difficulty: 2);
        game.Win();
        game.Pass(2.5f);
        stop("win-custom-stars");

        // With eight levels won here, the two played below are the ninth and the tenth.
        game.WinBookLevels(GameModeEnum.Kiosk_Express, 8);
        game.PlayBook(GameModeEnum.Kiosk_Express);
        game.Tap("Pause");
        game.AwaitPopUp("Paused");
        stop("pause-book");
        game.Answer("Paused", "Resume");
        game.WinBook();
        game.Pass(2.5f);
        stop("win-book");

        game.PlayBook(GameModeEnum.Kiosk_Express);
        game.WinBook();
        game.Pass(1);
        stop("win-book-finished");
    }
}
