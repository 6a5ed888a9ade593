/*
 * Checks small interface widgets one at a time on a bench: links in text, line layouts, canvas
 * scaling and a scrolling list. The last two tests start a whole game instead, to see when the
 * developer panel exists and what it accepts. Each test builds its own nodes or game, and the
 * theories keep their worked numbers in the inline data.
 */
using Sudoku.Game.Flow.Profiles;
using Sudoku.Game.Presentation.Sound;
using Sudoku.Game.UI.Adaptation;
using Sudoku.Game.UI.Developer;
using Sudoku.Game.UI.Kit;
using Sudoku.Game.UI.Widgets;
using Sudoku.Platform.Links;

namespace Sudoku.Tests.UI;

public sealed class ToolkitWidgetTests
{
    [Theory]
    [InlineData("https://example.org/terms", true)]
    [InlineData("file:///usr/bin/anything", false)]
    public void A_link_opens_from_its_own_words_and_only_to_the_web(string target, bool opens) => Bench.Run(bench =>
    {
        RecordingLinkOpener opener = new();
        PlatformServices.Links = opener;
        // The second tag is cut short on purpose: its opening marks vanish from the laid-out text,
        // while the word "not" stays as plain words.
        HyperlinkText label = new() { Text = $"Read <url=\"{target}\">our terms</url> or <url=\"not" };
        bench.Show(new Node("Text").With(label).Sized(900, 100));
        Assert.Equal("Read our terms or not", label.Layout.Text);

        // In "Read our terms or not" the link covers characters 5 to 13. Taps at 3 and 15 fall
        // just outside it and taps at 5 and 13 on its first and last letters, so a web address
        // opens exactly twice.
        foreach (int character in new[] { 3, 5, 13, 15 })
        {
            bench.Tap(label.Node.ToWorld(label.ToLocal(label.Layout.CaretAt(character) + new Vector2(5, 20))));
        }

        Assert.Equal(opens ? [target, target] : [], opener.Opened.Select(address => address.ToString()));
    });

    /// <summary>
    /// The hidden first child takes up a square as well. At length 250 the first two children use
    /// 200, the third gets the remaining 50 and the fourth gets 0.
    /// </summary>
    [Theory]
    [InlineData(300, new[] { 100f, 100, 100, 0 })]
    [InlineData(250, new[] { 100f, 100, 50, 0 })]
    public void A_squish_line_cuts_the_square_that_does_not_fit(float length, float[] expected) => Bench.Run(bench =>
    {
        static Node Line() => new("Line", new Node("A").Hidden(), new Node("B"), new Node("C"), new Node("D"));

        Node row = bench.Show(Line().Sized(length, 100).With(new SquishHorizontalLayout { SetsWidths = true }));
        Node column = bench.Show(Line().Sized(100, length).With(new SquishVerticalLayout { SetsHeights = true }));

        Assert.Equal(expected, row.Children.Select(child => child.Width));
        Assert.Equal(expected, column.Children.Select(child => child.Height));
    });

    /// <summary>
    /// At 720 by 1280 both sides give two thirds, so the flag makes no difference there. The square
    /// screen tells the sides apart: the expected 0.5 is 960 / 1920, from the height, where the
    /// width would give 960 / 1080.
    /// </summary>
    [Theory]
    [InlineData(720, 1280, false, 720 / 1080f)]
    [InlineData(720, 1280, true, 1280 / 1920f)]
    [InlineData(960, 960, false, 0.5f)]
    public void A_canvas_is_scaled_by_one_side_of_the_screen(float width, float height, bool vertical, float factor) =>
        Bench.Run(_ =>
        {
            Screen.Size = new Vector2(width, height);
            Stage.Add(new Node("Canvas").With(new CanvasScaler(), out var scaler)
                .With(new CanvasRescaler { isVertical = vertical }));
            Assert.Equal(factor, scaler.Factor);
        });

    [Fact]
    public void A_list_centres_an_item_and_is_dragged_through_its_items_in_silence() => Bench.Run(bench =>
    {
        Node list = Make.Scroller("List", 0, default, [.. Enumerable.Range(0, 30).Select(i => new Node($"{i}").Tall(100))])
            .Sized(600);
        bench.Show(list.With(new ScrollRectEnsureVisible { _MaskTransform = list, alphaMaskSize = 400 }, out var centring));
        Node item = list.Find("10")!;
        Image back = item.Attach(new Image());
        var choice = item.Attach(
            new DragForwarding { ViewPortGO = list, myBackIamge = back, myShadowIamge = back, myText = new Label() });
        item.Attach(new Tappable(() => choice.ChangeLanguage("")));

        centring.CenterOnItem(item);
        bench.Step(2);
        List<float> visibility = [];
        centring.CheckAlpha((_, _, share) => visibility.Add(share));
        // Item 10 is in the centre and items are 100 tall. Item 12, 200 away, is still fully
        // visible, item 13 at 300 is half faded, and item 14 at 400 is gone.
        Assert.Equal([1, 1, 1, 0.5f, 0, 0], visibility[10..16]);

        // The drag starts on a tappable item, so the item has to pass the movement on to the list
        // without taking it for a tap.
        bench.Drag(list.WorldPosition, list.WorldPosition + new Vector2(0, 150));
        Assert.True(item.WorldPosition.Y > list.WorldPosition.Y + 100);
        Assert.False(Bench.Plays(Sounds.Click));
        // Stopping the list keeps the item still, so that the tap that follows lands on it.
        list.Require<ScrollView>().Stop();
        bench.Tap(item);
        Assert.True(Bench.Plays(Sounds.Click));
    });

    [Fact]
    public void The_developer_panel_is_absent_as_shipped() => GameRun.Play(game =>
    {
        game.Start();
        // Inactive nodes are searched too, so a panel that is merely hidden would also fail the
        // test.
        Assert.Null(Stage.Find<DebugPanel>(includeInactive: true));
    });

    /// <summary>
    /// Eight levels are won beforehand, so a result of 8 means the typed text was refused.
    /// Accepting "5" leaves records 1 to 5, while 0, 1001 and a word change nothing.
    /// </summary>
    [Theory]
    [InlineData("5", 5)]
    [InlineData("0", 8)]
    [InlineData("1001", 8)]
    [InlineData("five", 8)]
    public void The_developer_panel_replaces_the_history_only_for_a_real_level(string typed, int levels) => GameRun.Play(
        new Setup { Example = "developer-panel", Config = FlowVerbs.StartAtHome }, game =>
    {
        game.StartWithLevelsWon(8);
        game.Tap("DeveloperTab");
        game.Tap("FakeInput");
        game.Type(typed);
        game.Tap("FakeLevels");

        Assert.Equal(Enumerable.Range(1, levels), Profile.instance.LevelHistory.Select(record => record.Parameters.ID));
    });
}
