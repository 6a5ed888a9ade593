/*
 * Checks row, column, grid and aspect layouts by the sizes and places they give to child nodes.
 * Show puts a tree under a canvas and forces a layout pass, so no host is needed; a test that
 * changes a size or a text afterwards must force another pass before it looks.
 */
using System.Numerics;

namespace Sudoku.Tests.Engine;

public sealed class GroupLayoutTests
{
    [Fact]
    public void A_row_gives_minimums_then_preferences_then_the_rest_to_the_flexible() => World.Run(() =>
    {
        Node first = new Node("First").With(new LayoutWish { MinWidth = 100, Width = 300 });
        Node second = new Node("Second").With(new LayoutWish { MinWidth = 100, Width = 100, FlexibleWidth = 1 });
        Node row = Show(new Node("Row", first, new Node("Off").Hidden(), second)
            .With(new RowLayout { Spacing = 20, Padding = new Edges(10), SetsWidths = true }));

        // Padding and the one gap take 40, as the hidden node counts for nothing. At 200 the
        // minimums are kept though only 160 is left. At 340 the spare 100 goes to the first, which
        // prefers more than its minimum. At 640 both preferences take 400 of 600, and the flexible
        // second gets the other 200.
        foreach (var (width, wanted) in new[] { (200, (100f, 100f)), (340, (200f, 100f)), (640, (300f, 300f)) })
        {
            row.Sized(width, 100);
            LayoutPass.Force();
            Assert.Equal(wanted, (first.Width, second.Width));
            Assert.Equal(row.WorldRect.X + 30 + first.Width, second.WorldRect.X);
        }
    });

    [Fact]
    public void A_fitted_column_follows_the_wrapped_text_of_a_nested_row() => World.Run(() =>
    {
        Node row = new Node("Row", new Node("Text").With(new Label { Text = "one", Wrap = true }, out var label))
            .With(new RowLayout { SetsWidths = true, SetsHeights = true }, new SizeFitter { FitsHeight = true });
        Node below = new Node("Below").Sized(50);
        Node column = Show(new Node("Column", row, below).Sized(180, 0)
            .With(new ColumnLayout { SetsWidths = true }, new SizeFitter { FitsHeight = true }));
        Assert.Equal(52 + 50, column.Height, 0.01f);

        label.Text = "one two three";
        LayoutPass.Force();
        // The longer text wraps to a second line of 52, and the new height has to pass from label
        // to row to column within one pass.
        Assert.Equal(104 + 50, column.Height, 0.01f);
        Assert.Equal(row.WorldRect.Y, below.WorldRect.Max.Y, 0.01f);
    });

    [Fact]
    public void A_grid_takes_the_columns_that_fit_and_skips_ignored_children() => World.Run(() =>
    {
        Node[] cells = [.. Enumerable.Range(0, 4).Select(i => new Node($"Cell{i}"))];
        Node grid = Show(new Node("Grid", new Node("Backdrop").With(new LayoutWish { Ignored = true })).Add(cells.AsSpan())
            .With(new GridLayout { Spacing = new Vector2(10) }, new SizeFitter { FitsHeight = true }).Sized(320, 0));

        // Three cells of 100 with two gaps of 10 fill 320 exactly, so four cells make two rows,
        // 210 high. Counting the backdrop would give the same height, which is why the corners of
        // the third and fourth cells are checked too.
        Assert.Equal(210, grid.Height);
        Assert.Equal(grid.WorldRect.Max, cells[2].WorldRect.Max);
        Assert.Equal(grid.WorldRect.Min, cells[3].WorldRect.Min);
    });

    [Fact]
    public void An_aspect_fitter_follows_its_parent() => World.Run(() =>
    {
        Node picture = new Node("Picture").With(new AspectFitter { Ratio = 2 });
        Node frame = Show(new Node("Frame", picture).Sized(400));
        Assert.Equal(new Vector2(400, 200), picture.Size);

        // The ratio is width to height, and the picture stays inside its parent: now the height
        // limits it, so 100 high gives 200 wide.
        frame.Height = 100;
        LayoutPass.Force();
        Assert.Equal(new Vector2(200, 100), picture.Size);
    });

    private static Node Show(Node node)
    {
        Stage.Add(new Node("Screen", node).With(new Canvas()));
        LayoutPass.Force();
        return node;
    }
}
