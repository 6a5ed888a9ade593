/*
 * Checks the parsing of tagged text into shown text and passages, the font size at a position, and
 * the filter that lets web links through to the opener.
 */
using Sudoku.Game.Presentation.Languages;
using Sudoku.Platform.Links;

namespace Sudoku.Tests.Presentation;

public sealed class MarkedTextTests
{
    /// <summary>
    /// An unclosed tag runs to the end, a tag without its closing bracket stays as text, and a
    /// stray closing tag ends the text there.
    /// </summary>
    [Theory]
    [InlineData("a <url=x>bc</url> d<url=y>e</url>", "a bc de", "x:bc y:e")]
    [InlineData("a <url=x>never closed", "a never closed", "x:never closed")]
    [InlineData("a <url=x and no end", "a <url=x and no end", "")]
    [InlineData("<url=>b</url>c</url>dropped", "bc", ":b")]
    public void Tags_enclose_passages(string text, string shown, string passages)
    {
        var marked = MarkedText.Parse(text, "url");

        Assert.Equal(shown, marked.Shown);
        // Start and End index the shown text, without tags, and End is exclusive.
        Assert.Equal(
            passages, string.Join(' ', marked.Passages.Select(found => $"{found.Value}:{shown[found.Start..found.End]}")));
    }

    [Theory]
    [InlineData("a<size=120>B</size>c", 'a', 40)]
    [InlineData("a<size=120>B</size>c", 'B', 120)]
    [InlineData("a<size=8>B</size>c", 'c', 40)]
    [InlineData("a<size=B", 'B', 40)]
    public void Size_tags_set_the_size(string text, char at, float size) =>
        Assert.Equal(size, new SizeManager(text, 40).SizeAt(text.IndexOf(at)));

    [Theory]
    [InlineData("https://example.org/terms?a=1", true)]
    [InlineData("HTTP://example.org", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/usr/bin/xterm", false)]
    [InlineData(@"C:\Windows\notepad.exe", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("", false)]
    public void Only_web_links_open(string link, bool opens)
    {
        // Records what reaches the opener, so a refused link must both return false and leave the
        // list empty.
        RecordingLinkOpener opener = new();

        Assert.Equal(opens, opener.OpenWeb(link));
        Assert.Equal(opens ? 1 : 0, opener.Opened.Count);
    }
}
