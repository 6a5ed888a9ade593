/*
 * Pins down the exact results of extension methods on time spans, numbers, lists and nodes. The
 * tests are independent of each other; those that use dice or nodes run inside World.Run.
 */
namespace Sudoku.Tests.Core;

public sealed class ExtensionsTests
{
    /// <summary>
    /// 93784 is 86400 + 7200 + 180 + 4 seconds; the hours-only format folds the day in, giving 24 +
    /// 2 = 26h. The hms formats drop empty minutes but keep zero seconds, as in "01h 00s".
    /// </summary>
    [Theory]
    [InlineData(93784, "1d 02:03:04", "1d 02:03:04", "1d 02h 03m 04s", "26h 03m 04s")]
    [InlineData(307, "05:07", "00:05:07", "05m 07s", "05m 07s")]
    [InlineData(3600, "01:00:00", "01:00:00", "01h 00s", "01h 00s")]
    [InlineData(172800, "2d 00:00", "2d 00:00:00", "2d 00s", "48h 00s")]
    public void Spans_are_written_without_their_empty_parts(int seconds, string brief, string digital, string days, string hours)
    {
        var span = TimeSpan.FromSeconds(seconds);
        Assert.Equal(brief, span.ToString_DaysToSeconds_digitalFormat_short());
        Assert.Equal(digital, span.ToString_DaysToSeconds_digitalFormat());
        Assert.Equal(days, span.ToString_DaysToSeconds_hmsFormat());
        Assert.Equal(hours, span.ToString_HourToSeconds_hmsFormat());
    }

    [Fact]
    public void Roman_numerals_end_at_3999()
    {
        Assert.Equal(["", "XIV", "CDXLV", "MCMXCIV", "MMMCMXCIX"], new[] { 0, 14, 445, 1994, 3999 }.Select(n => n.ToRoman()));
        Assert.Throws<ArgumentOutOfRangeException>(() => 4000.ToRoman());
    }

    [Fact]
    public void A_shuffle_draws_once_for_every_item_even_the_last() => World.Run(() =>
    {
        Dice.Seed(7);
        // Nine draws as the shuffle should make them, down to Range(8, 9) with its single choice,
        // then one more that shows where the sequence stands.
        int[] draws = [Dice.Range(0, 9), .. Enumerable.Range(1, 8).Select(i => Dice.Range(i, 9)), Dice.Range(0, 1_000_000)];
        int[] items = [.. Enumerable.Range(0, 9)];
        Dice.Seed(7);
        items.Shuffle();

        // Items start as their own indexes and place 0 is settled by the first draw. The large
        // draw matches only if the shuffle used exactly nine.
        Assert.Equal((draws[0], draws[^1]), (items[0], Dice.Range(0, 1_000_000)));
        Assert.Equal(Enumerable.Range(0, 9), items.Order());
        // With indexes 0 to 7 excluded, only 8 is left.
        Assert.Equal(8, items.RandomIndex([0, 1, 2, 3, 4, 5, 6, 7]));
    });

    [Fact]
    public void A_new_pivot_or_parent_leaves_a_node_where_it_was() => World.Run(() =>
    {
        var node = new Node("Node").Sized(100, 50);
        var other = new Node("Other").Place(Anchor.TopLeft, 0, 0, 256, 128);
        new Node("Root", new Node("Parent", node).Fill(64), other).Sized(1024, 1024);
        var place = node.WorldRect;

        node.SetPivot(Vector2.Zero);
        // Moving the pivot from the centre to the corner shifts the position by half of 100 by 50,
        // which keeps the rectangle in place.
        Assert.Equal((new Vector2(-50, -25), place), (node.LocalPosition, node.WorldRect));
        node.Reparent(other);
        Assert.Equal((other, place), (node.Parent, node.WorldRect));
        node.SetRightTopPosition(Vector2.Zero);
        Assert.Equal(other.WorldPosition, node.WorldRect.Max);
    });
}
