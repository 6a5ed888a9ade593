/*
 * Checks visual effects: a colour gradient, its sweeping animation, a shine that crosses a picture
 * and a text that is drawn under another parent. The gradient is computed directly without a
 * screen, while the others live on a Bench and are sampled after set stretches of simulated time.
 * The tolerances absorb the length of a frame.
 */
using Sudoku.Game.UI.Effects;
using Sudoku.Game.UI.Gradients;
using Sudoku.Game.UI.Kit;

namespace Sudoku.Tests.UI;

public sealed class DecorationTests
{
    // The shares of the first colour at the bottom left, bottom right, top left and top right.
    [Theory]
    [InlineData(0, 0, new[] { 0f, 0, 1, 1 })]
    [InlineData(90, 0, new[] { 0f, 1, 0, 1 })]
    [InlineData(180, 0, new[] { 1f, 1, 0, 0 })]
    [InlineData(0, 0.5f, new[] { 0.5f, 0.5f, 0.5f, 0.5f })]
    public void A_gradient_runs_along_its_axis_and_multiplies(float angle, float offset, float[] expected)
    {
        // The first colour is left at its default, white, so a corner's share of it is also its
        // grey level. The alpha of 0.5 comes from the tinted corners and must survive the
        // multiplication.
        UIGradient gradient = new() { m_color2 = Color.Black, m_angle = angle, m_offset = offset };

        var (a, b, c, d) = gradient.Tint(new CornerColors(Color.White.WithAlpha(0.5f)));

        Assert.Equal(expected.Select(share => new Color(share, share, share, 0.5f)), [a, b, c, d]);
    }

    [Theory]
    [InlineData(false, 0.25)]
    [InlineData(true, 0.75)]
    public void A_sweep_swaps_the_colours_each_time_round(bool reverse, double offset) => Bench.Run(bench =>
    {
        UIGradient gradient = new() { m_color2 = Color.Black, m_offset = 0.5f };
        bench.Show(new Node("Swept")
            .With(new Image(), gradient, new UIGradient_Anim { ReverseAnim = reverse, Animate_Angle = true }));

        // The expected offsets fit one trip round a range of length two: 0.5 - 2.25 + 2 = 0.25,
        // and reversed 0.5 + 2.25 - 2 = 0.75. One trip means one swap, so black is now the first
        // colour.
        bench.Pass(2.25f);

        Assert.Equal(offset, gradient.m_offset, tolerance: 0.02);
        // The angle follows the offset, -90 degrees at 0.25 and 90 at 0.75. An offset error of
        // 0.02 is about 7 degrees, hence the wider tolerance.
        Assert.Equal(offset * 360 - 180, gradient.m_angle, tolerance: 7);
        Assert.Equal((Color.Black, Color.White), (gradient.m_color1, gradient.m_color2));
    });

    [Fact]
    public void A_shine_crosses_in_a_second_and_comes_again_after_a_rest() => Bench.Run(bench =>
    {
        bench.Show(new Node("Badge").With(new Image(), out var image).With(new Shiner(), out var shiner));
        shiner.OnStartShine += bench.Note("start");
        shiner.OnCustomTimeEvent += bench.Note("half");
        shiner.OnEndShine += bench.Note("end");

        bench.Pass(1.25f);
        Assert.Equal(0.25, image.Shine, tolerance: 0.04);
        bench.Pass(3.7f);
        bench.Expect("start", "half", "end");
        // Expect has emptied the list, so this "start" belongs to the second shine, due between
        // about 4.95 and 6.05 seconds.
        bench.Until(() => bench.Heard is ["start"], seconds: 1.1f);
    });

    [Fact]
    public void A_lifted_text_keeps_its_place_and_hides_with_the_row_it_left() => Bench.Run(bench =>
    {
        Node above = bench.Show(new Node("Above"));
        bench.Layer.With(new RepositionCanvas { RepositionParent = above });
        Node lifted = Make.Value("Lifted", TextLook.Strong, "Lifted");
        Node neighbour = Make.Value("Neighbour", TextLook.Strong, "Neighbour");
        Node row = bench.Show(Make.Row("Row", 20, lifted, neighbour).Top(300, 100));
        var before = (Vector2.Round(lifted.WorldPosition), neighbour.WorldPosition);

        // Lifting moves the text out of the row, so a placeholder must hold its space or the
        // neighbour would slide over.
        lifted.With(new RepositionObject { reposition = true });
        bench.Step(3);
        Assert.Equal(before, (Vector2.Round(lifted.WorldPosition), neighbour.WorldPosition));
        Assert.Equal([lifted], above.Children);
        Assert.Equal(["Lifted_PlaceHolder", "Neighbour"], row.Children.Select(child => child.Name));

        // The text is no longer a child of the row, so hiding the row does not hide it by itself.
        // It takes a step for the text to follow.
        row.Active = false;
        bench.Step();
        Assert.False(lifted.Active);
    });
}
