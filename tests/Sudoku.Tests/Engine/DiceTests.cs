/*
 * Pins the exact sequence that Dice draws from a seed, and the limits of its ranges.
 */
namespace Sudoku.Tests.Engine;

public sealed class DiceTests
{
    /// <summary>If this fails, every player's daily puzzles have changed.</summary>
    [Fact]
    public void A_seed_gives_the_same_draws_for_good() => World.Run(() =>
    {
        Dice.Seed(2026);
        int first = Dice.Range(0, 1000);
        ulong kept = Dice.State;
        // Seeding anew and then restoring the state must continue the first sequence.
        Dice.Seed(-1);
        Dice.State = kept;

        Assert.Equal((857, -3, 718741109), (first, Dice.Range(-50, 50), Dice.Range(int.MinValue, int.MaxValue)));
    });

    [Fact]
    public void Draws_cover_the_range_and_leave_out_its_end() => World.Run(() =>
    {
        Dice.Seed(1);

        Assert.Equal([-1, 0, 1], Enumerable.Range(0, 200).Select(_ => Dice.Range(-1, 2)).Distinct().Order());
        // Reversed bounds are accepted for floats; an empty integer range, below, gives its start.
        Assert.All(Enumerable.Range(0, 200), _ => Assert.InRange(Dice.Range(3f, 2f), 2, 3));
        Assert.Equal(4, Dice.Range(4, 4));
    });
}
