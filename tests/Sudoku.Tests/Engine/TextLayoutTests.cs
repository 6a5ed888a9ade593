/*
 * Checks how TextLayout breaks, balances, shrinks and cuts text, and what it reports about the
 * result. Each test lays a text out in a box and reads back lines, sizes and flags. Lines are
 * index ranges into the text, so the tests slice it to see what each line holds. Expected breaks
 * depend on glyph widths, so a change of the default font or size can move them.
 */
using System.Globalization;
using Sudoku.Engine.Text;

namespace Sudoku.Tests.Engine;

public sealed class TextLayoutTests
{
    [Fact]
    public void Lines_break_where_each_script_allows() => World.Run(() =>
    {
        (string Text, float Width, string[] Lines)[] cases =
        [
            ("one two three", 180, ["one two ", "three"]),
            ("Killer-Sudoku", 180, ["Killer-", "Sudoku"]),
            ("Très bien !", 175, ["Très ", "bien !"]),
            ("a\n\nb\n", 500, ["a\n", "\n", "b\n", ""]),
            ("Новая игра", 150, ["Новая ", "игра"]),
            ("每日挑战完成", 170, ["每日挑战", "完成"]),
            ("おめでと。はい", 170, ["おめで", "と。はい"]),
            ("はいの「数独」", 170, ["はいの", "「数独」"]),
            ("오늘의 도전과제", 200, ["오늘의 ", "도전과제"]),
        ];
        // Widths are chosen so that a rule, not only the room, decides the break. Four full-width
        // characters fit into 170, yet おめでと is not kept together: the full stop may not begin a
        // line, so と goes down with it. Likewise the opening bracket may not end a line and moves
        // down to 数独.
        foreach (var (text, width, lines) in cases)
        {
            var layout = TextLayout.Of(text, new TextStyle { Wrap = true }, new Vector2(width, 1000));
            // A space or newline belongs to the line it ends, so the lines joined give the text
            // back. A final newline opens one more, empty line.
            Assert.Equal(lines, layout.Lines.Select(line => text[line.Start..line.End]));
            Assert.False(layout.Overflows || layout.HasMissingGlyphs, text);
        }
    });

    /// <summary>
    /// A pause wins only where the lines stay fairly even: the break falls after "won." but not
    /// after "No,", which would leave a first line of one short word.
    /// </summary>
    [Theory]
    [InlineData("one two six ten one two", "one two six |ten one two")]
    [InlineData("It is won. Play the next one", "It is won. |Play the next one")]
    [InlineData("No, it is not the last one", "No, it is not |the last one")]
    [InlineData("入力した数字とメモは消去されます", "入力した数字と|メモは消去されます")]
    public void Balanced_lines_are_even_and_end_where_a_reader_pauses(string text, string lines) => World.Run(() =>
    {
        // Ten units less than the text needs on one line, so filling the first line greedily would
        // leave little but the end of the text on the second.
        var box = new Vector2(TextLayout.Measure(text, new TextStyle()).X - 10, 1000);

        var layout = TextLayout.Of(text, new TextStyle { Wrap = true, Balanced = true }, box);

        Assert.Equal(lines.Split('|'), layout.Lines.Select(line => text[line.Start..line.End]));
    });

    [Fact]
    public void Best_fit_shrinks_a_long_word_before_it_breaks_it() => World.Run(() =>
    {
        var box = new Vector2(300, 400);
        var style = new TextStyle { Wrap = true, Size = 60, MinSize = 20 };

        var fitted = TextLayout.Of("Schwierigkeitsgrad", style, box);
        Assert.Single(fitted.Lines);
        Assert.False(fitted.Overflows);
        // One size larger no longer fits, so the shrinking stopped at the largest size that does,
        // give or take one, and not at the minimum of 20.
        Assert.True(Font.Default.Measure("Schwierigkeitsgrad", fitted.FontSize + 1) > box.X);

        var broken = TextLayout.Of("Schwierigkeitsgrad", style with { MinSize = 50 }, box);
        // At 50 the word is still too wide, so it is broken inside. That counts as overflow
        // although two lines fit easily into the height of 400.
        Assert.Equal((50, 2, true), (broken.FontSize, broken.Lines.Count, broken.Overflows));
    });

    /// <summary>
    /// Texts of every script, with long words, markup and characters of two code units, in a box and on one line: what
    /// the box cannot hold at the smallest size is cut at its end, and the rest stays inside with an ellipsis after it.
    /// </summary>
    [Fact]
    public void A_text_too_long_for_its_box_even_at_its_smallest_size_ends_in_an_ellipsis() => World.Run(() =>
    {
        string[] texts =
        [
            string.Concat(Enumerable.Repeat("Win levels on the long and winding road ", 6)),
            string.Concat(Enumerable.Repeat("Donaudampfschifffahrtsgesellschaftskapitänsmeisterschaft und Rätsel ", 4)),
            string.Concat(Enumerable.Repeat("世界中のパズルを通る長い道でレベルをクリアする", 7)),
            string.Concat(Enumerable.Repeat("<color=#ff0000>red</color> <size=120%>and large</size> ", 12)),
            string.Concat(Enumerable.Repeat("😀", 200)),
            string.Concat(Enumerable.Repeat("Cafe\u0301 de\u0301ja\u0300 ", 40)),
            string.Concat(Enumerable.Repeat("🇩🇪🇯🇵", 100)),
            string.Concat(Enumerable.Repeat("👩\u200D👩\u200D👧 ", 60)),
        ];
        // Boxes of several widths, so that cuts fall at every kind of place in the texts.
        var boxes = from width in new[] { 400, 371, 343, 317, 293 } select new Vector2(width, 100);
        var styles = new[] { new TextStyle { Wrap = true, Balanced = true }, new TextStyle() };
        foreach (var (style, box) in from style in styles from box in boxes select (style, box))
        {
            var small = style with { Size = 32, MinSize = 26, Ellipsis = true };
            // A text that fits must come back unchanged, without an ellipsis.
            Assert.Equal("Win levels", TextLayout.Of("Win levels", small, box).Text);
            foreach (string text in texts)
            {
                var layout = TextLayout.Of(text, small, box);
                Assert.EndsWith("…", layout.Text);
                // The ellipsis is one code unit, so dropping the last one leaves exactly what was
                // kept of the text.
                Assert.StartsWith(layout.Text[..^1], text, StringComparison.Ordinal);
                // ParseCombiningCharacters gives the index at which each text element starts. The
                // number of kept code units is the index of the first one dropped, so this proves
                // that no element is split: a flag takes four code units, and a cut among the
                // flags may fall at 4 or 8 but not at 6.
                Assert.Contains(layout.Text.Length - 1, StringInfo.ParseCombiningCharacters(text));
                Assert.True(layout.Overflows && layout.FontSize >= 26, text);
                Assert.InRange(layout.Size.X, 0, box.X + 0.1f);
                Assert.InRange(layout.Lines[^1].Baseline, 0, box.Y);
                // Guards against passing the checks above by cutting nearly everything away.
                Assert.True(layout.Text.Length > 10, layout.Text);
            }
        }
    });

    [Fact]
    public void Markup_keeps_its_indices_and_takes_no_room() => World.Run(() =>
    {
        const string text = "a<color=#ff000080>b</color><size=80>b</size><x>";
        var layout = TextLayout.Of(text, new TextStyle(), new Vector2(1000, 200));

        // Known tags have no advance but keep their places in Characters, so text indices stay
        // valid. The unknown tag <x> is shown as plain text.
        Assert.Equal("abb<x>", string.Concat(text.Where((_, i) => layout.Characters[i].Advance > 0)));
        // The default size is 40, so the b at size 80 is twice as wide; the largest size on the
        // line also sets its height.
        Assert.Equal(2 * layout.Characters[text.IndexOf('b')].Advance, layout.Characters[text.LastIndexOf('b')].Advance, 0.01f);
        Assert.Equal(80 * Font.LineHeight, layout.Lines[0].Height, 0.01f);
        Assert.All(TextLayout.Of(text, new TextStyle { Rich = false }, default).Characters, c => Assert.True(c.Advance > 0));
    });

    [Fact]
    public void A_character_that_no_font_has_is_reported_and_takes_the_room_of_a_glyph() => World.Run(() =>
    {
        Assert.True(TextLayout.Of("a\U0010FFF0", new TextStyle(), default).HasMissingGlyphs);
        // U+FDD0 is a Unicode noncharacter, so no font is expected to have a glyph for it. The
        // value is the width of the box drawn instead.
        float box = Font.Default.Advance('\uFDD0', 40);
        Assert.InRange(box, 0.4f * 40, 40);

        var style = new TextStyle { Wrap = true, Size = 40 };
        // With room for three and a half boxes, the five cannot share a line, and the break falls
        // at the space. The wider second line then sets the layout's width.
        var layout = TextLayout.Of("\uFDD0\uFDD0 \uFDD0\uFDD0\uFDD0", style, new Vector2(3.5f * box, 200));
        Assert.Equal([2, 3], layout.Lines.Select(line => layout.Text[line.Start..line.End].Trim().Length));
        Assert.Equal((3 * box, false), (layout.Size.X, layout.Overflows));
    });
}
