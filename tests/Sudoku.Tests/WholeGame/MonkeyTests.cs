using Sudoku.Tools.Monkeying;

namespace Sudoku.Tests.WholeGame;

public sealed class MonkeyTests
{
    [Theory]
    [InlineData(null)]
    [InlineData("house-ads")]
    public void A_monkey_breaks_nothing_and_leaves_a_game_that_can_be_won(string? example)
    {
        string? fault = new MonkeyRun(Seed: 1, Actions: 400, example).FindFault();
        Assert.True(fault is null, fault);
    }

    /// <summary>
    /// A monkey's run starts the game again and again in one process, so each start must be freed once it has ended:
    /// one that stays, with its watch of the saves, holds all the tables of a start.
    /// </summary>
    [Fact]
    public void A_start_that_has_ended_holds_nothing_of_its_own()
    {
        using ScratchFolder folder = new();
        WeakReference watch = GameRun.Ask(new Setup { Folder = folder.Path, Config = FlowVerbs.StartAtHome }, game =>
        {
            game.Start();
            WeakReference watch = new(SaveWatch.Start(game));
            game.SetFocus(false);
            game.Pass(1);
            game.Quit();
            return watch;
        });

        for (int collection = 0; collection < 20 && watch.IsAlive; collection++)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
        }

        Assert.False(watch.IsAlive);
    }
}
