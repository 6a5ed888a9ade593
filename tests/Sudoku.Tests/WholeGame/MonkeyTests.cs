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
}
