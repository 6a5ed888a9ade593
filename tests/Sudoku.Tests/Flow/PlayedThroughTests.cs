/*
 * Plays whole games through GameRun and checks the state a player ends up with. One test ends a
 * run without calling Quit and compares its session with the one a second run resumes from the
 * same folder. The other wins a custom game, then closes and reopens its difficulty pop-up.
 */
using Sudoku.Game.Flow.Custom;
using Sudoku.Game.Flow.Sessions;
using Sudoku.Game.UI.PopUps;

namespace Sudoku.Tests.Flow;

/// <summary>The flow with the real board on top of it.</summary>
public class PlayedThroughTests
{
    [Fact]
    public void Moves_survive_a_kill_two_seconds_later()
    {
        using var folder = new ScratchFolder();
        var saves = new Setup { Folder = folder.Path };
        var before = GameRun.Ask(saves, game =>
        {
            game.StartAtLevel(6);
            game.Solve(game.OpenCells().Take(2));
            game.MakeError();
            game.Pass(2);
            return Describe(game.Session());
        });
        var after = GameRun.Ask(saves, game =>
        {
            game.Start();
            game.AwaitBoard();
            return Describe(game.Session());
        });

        // Checked apart from the comparison, since two equal descriptions could both have lost the
        // error.
        Assert.StartsWith("level 6, 1 errors", before);
        Assert.Equal(before, after);

        static string Describe(LevelSession session) =>
            $"level {session.LevelID}, {session.Errors} errors, " + string.Concat(session.SquareValuesList.Select(c => c.Value));
    }

    [Fact]
    public void After_a_custom_win_the_picker_can_be_closed_and_opened_again() => GameRun.Play(game =>
    {
        game.StartAtLevel(2);
        game.EnterCustomGame();
        game.Win();
        game.Tap("PlayAgain");
        game.AwaitPopUp(PopUp.CUSTOM_DIFF_POPUP);
        game.Answer(PopUp.CUSTOM_DIFF_POPUP, "Close");
        game.Tap("PlayAgain");
        game.AwaitPopUp(PopUp.CUSTOM_DIFF_POPUP);
        game.AwaitNextBoard(() => game.Answer(PopUp.CUSTOM_DIFF_POPUP, "Hard"));

        // The first custom game is won and the second only begun, so the count is 1 while the
        // session already carries Hard.
        Assert.Equal((CustomGameManager.Hard, 1),
            (game.Session().CustomGameDiff, GameFlow_CustomGame.i.GetAmountOfCustomGamesWon()));
    });
}
