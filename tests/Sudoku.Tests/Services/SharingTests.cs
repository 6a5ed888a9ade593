/*
 * Checks what leaves the game when the player shares or follows a link: the picture in
 * App.Storage, the text on the clipboard, the toast, the recorded events and the addresses opened.
 * The platform services used here only record what they are given, so the tests read the results
 * back from them. Share and Linker are reached through their static instances after the game has
 * started, and a picture can be read only after the game has stepped on.
 */
using SkiaSharp;
using Sudoku.Game.Presentation.Languages;
using Sudoku.Game.Presentation.Languages.Keys;
using Sudoku.Game.Services.Links;
using Sudoku.Game.Services.Sharing;
using Sudoku.Game.UI.Kit;
using Sudoku.Platform.Links;
using Sudoku.Platform.Sharing;

namespace Sudoku.Tests.Services;

public class SharingTests
{
    private static readonly Setup AtHome = new() { Config = FlowVerbs.StartAtHome };

    private static string? Copied => ((MemoryClipboard)PlatformServices.Clipboard).Text;
    /// <summary>
    /// Keeps only the host of each link, which is enough to tell the first address from the web
    /// page.
    /// </summary>
    private static IEnumerable<string> Opened => ((RecordingLinkOpener)PlatformServices.Links).Opened.Select(link => link.Host);

    [Fact]
    public void The_win_pop_up_shares_a_picture_and_stops_its_countdown() => GameRun.Play(game =>
    {
        game.StartAtLevel(2);

        // The first win completes a quest, which the pop-up would show and the share be named after.
        game.Win();
        // The empty action taps nothing; the next board has to come by itself.
        game.AwaitNextBoard(() => { });
        game.Win();
        game.Tap("NewWinPopUp/Share");
        game.Step(2);
        Assert.Contains(Share.PictureFile, game.TextOf("DeviceToast/Message"));
        Assert.True(App.Storage.Exists(Share.PictureFile));
        // The text is translated with an empty argument, and the space this leaves at its end is
        // trimmed.
        Assert.Equal(Localization.Translate(Strings.ShareTextLevels, "").Trim(), Copied);
        Assert.Equal("SHARE_WIN_NORMAL", game.Events()[^1]);
        // Long after the share, the button is still there: the countdown has not moved on to the
        // next level.
        game.Pass(10);
        Assert.True(game.Shows("NewWinPopUp/Continue"));
    });

    [Fact]
    public void The_settings_share_only_a_text_with_the_link() => GameRun.Play(AtHome, game =>
    {
        game.Start();
        Linker.i!.Initialize(new() { AndroidBrowserURL = "https://example.org/" });
        game.OpenSettings();
        Assert.Equal("SHARE_SETTINGS", game.EventsOf(() => game.TapSetting("Share")));
        Assert.EndsWith("! https://example.org/", Copied);
        Assert.False(App.Storage.Exists(Share.PictureFile));
    });

    [Fact]
    public void The_picture_is_upright_and_shows_what_was_posed_for_it() => GameRun.Play(AtHome, game =>
    {
        game.Start();
        // Builds a blue area with a hidden red strip along its top 20 units and a black cover over
        // everything. Sharing should show the strip and hide the cover, so the picture is red
        // above and blue below. Upside down, the two colours would change places, and with the
        // cover left in, both pixels would be black.
        Node top = new Node("Top").With(new Image { Color = new(1, 0, 0) }).Top(0, 20).Hidden();
        Node cover = new Node("Cover").With(new Image { Color = Color.Black });
        Node area = new Node("Area", top, cover).With(new Image { Color = new(0, 0, 1) }).Sized(99.2f, 60);
        Stage.Add(Make.Layer("Sample", Layers.Consent).Add(area));
        game.Step();
        Share.i!.ShareArea(area, Strings.ShareText, Share.ShareOriginEnum.Badges, hide: [cover], show: [top]);
        game.Step();

        using var picture = SKBitmap.Decode(App.Storage.Read(Share.PictureFile));
        // The area is 99.2 wide and the picture 100, so a part of a pixel is rounded up and the
        // edge is not cut off.
        Assert.Equal((100, 60), (picture.Width, picture.Height));
        Assert.Equal((SKColors.Red, SKColors.Blue), (picture.GetPixel(50, 5), picture.GetPixel(50, 55)));
        // The posing lasts only for the picture; afterwards both nodes are back as they were.
        Assert.True(cover.Active && !top.Active);
    });

    [Fact]
    public void The_toast_of_one_share_is_not_in_the_picture_of_the_next() => GameRun.Play(AtHome, game =>
    {
        game.Start();
        Stage.Add(Make.Layer("Paper", Layers.Consent).Add(new Node("White").With(new Image())));
        // The white layer gives both pictures the same background, so a toast left over from the
        // first share would change the bytes of the second.
        Assert.Equal(Picture(), Picture());

        byte[] Picture()
        {
            Share.DoShareWithSCREENSHOT();
            game.Pass(0.5f);
            return App.Storage.Read(Share.PictureFile);
        }
    });

    /// <summary>
    /// The break comes after a backslash, which stays at the end of the first line, so no folder
    /// name is split.
    /// </summary>
    [Fact]
    public void A_long_path_is_broken_after_its_separators() => Assert.Equal(
        "C:\\Users\\PuzzleFan\\AppData\\Roaming\\\nSudoku\\share.png",
        LocalShareSheet.WrapPath(@"C:\Users\PuzzleFan\AppData\Roaming\Sudoku\share.png"));

    /// <summary>
    /// The first two addresses are not web addresses and give way to the fallback. The third is
    /// one, and is opened itself.
    /// </summary>
    [Theory]
    [InlineData("store://details", "web.example")]
    [InlineData("file:///bin/sh", "web.example")]
    [InlineData("https://app.example", "app.example")]
    public void A_link_that_does_not_open_gives_way_to_the_web_page(string first, string opened) => GameRun.Play(AtHome, game =>
    {
        game.Start();
        game.SetMinimised(true);
        game.SetMinimised(false);
        Linker.i!.Initialize(new() { AndroidInAppPreURL = first, AndroidBrowserURL = "https://web.example" });
        Linker.i.OPEN_MARKET_LINK();
        // A second call straight after the first must not open a second page: the list below holds
        // exactly one host.
        Linker.i.OPEN_MARKET_LINK();
        game.Pass(1.5f);
        Assert.Equal([opened], Opened);
    });
}
