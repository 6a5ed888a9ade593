using Sudoku.Game.Presentation.Pictures;
using Sudoku.Game.UI.Adaptation;
using Sudoku.Game.UI.Images;
using Sudoku.Game.UI.Kit;
using Sudoku.Game.UI.Panels;
using Sudoku.Game.UI.Toasts;

namespace Sudoku.Tests.UI;

public sealed class PanelTests
{
    [Fact]
    public void A_panel_enters_once_it_is_shown_and_runs_each_callback_once() => Bench.Run(bench =>
    {
        Node dialog = bench.Show(Make.Dialog("Dialog").Hidden());
        var panel = dialog.Require<Template_Animation_UIPanel>();
        panel.OnAnimationInEnds += bench.Note("in");
        panel.OnAnimationOutEnds += bench.Note("out");
        panel.OnAnimationEnds += bench.Note("end");

        // Both requests come while the dialog is hidden, so nothing may run yet. Once it is shown,
        // a single entrance serves both callbacks, and "in" and "end" are heard once.
        panel.StartEnterAnimation(bench.Note("first"));
        panel.StartEnterAnimation(bench.Note("second"));
        bench.Pass(1);
        bench.Expect();
        dialog.Active = true;
        bench.Pass(1);
        bench.Expect("first", "second", "in", "end");

        // The exit's callback starts a new entrance, which must not swallow the exit's own "out"
        // and "end".
        panel.StartExitAnimation(() => panel.StartEnterAnimation());
        bench.Pass(1);
        bench.Expect("out", "end", "in", "end");
    });

    [Fact]
    public void A_fade_follows_the_full_screen_layer_and_the_game_time() => Bench.Run(bench =>
    {
        Node layer = bench.Show(new Node("Layer").With(new FadeCanvas()));
        Node popUp = bench.Show(new Node("PopUp").Faded(0).With(new FadePopUp(), out var fade));

        // The pop-up waits until the layer has faded out: at 0.5 seconds the layer is half gone
        // and the pop-up still at 0, at 1.5 seconds the pop-up is at 0.5.
        fade.FadeTo(-1, 2, 1, fadeAfterCanvas: true, bench.Note("done"));
        bench.Pass(0.5f);
        Assert.Equal((0.5, 0), (Math.Round(layer.Alpha, 1), popUp.Alpha));
        bench.Pass(1);
        // Five seconds at scale zero change nothing, so the fade runs on game time. The remaining
        // half needs another 0.5 seconds, which the final 0.6 cover.
        Clock.Scale = 0;
        bench.Pass(5);
        Assert.Equal((0, 0.5), (layer.Alpha, Math.Round(popUp.Alpha, 1)));
        bench.Expect();

        Clock.Scale = 1;
        bench.Pass(0.6f);
        Assert.Equal(1, popUp.Alpha);
        bench.Expect("done");
    });

    [Fact]
    public void A_mover_follows_the_screen_without_drifting() => Bench.Run(bench =>
    {
        Screen.Size = new Vector2(1080, 2400);
        bench.Show(new Node("Checker").With(new ResolutionChecker(), out var checker));
        checker.OnScreenResolutionChanged += bench.Note("resized");
        checker.OnOrientationChanged += _ => bench.Heard.Add("turned");
        Node moved = bench.Show(new Node("Moved").Moved(0, 10)
            .With(new UICapsuleScalerMover { OriginalResolution = new(1080, 1920) }));

        // Switching off and on must not add the offset a second time, which would give 250.
        moved.Active = false;
        moved.Active = true;
        // The node moves by a quarter of the height difference: 10 + (2400 - 1920) / 4 = 130, and
        // below 10 + (1520 - 1920) / 4 = -90. Both start from the first position of 10, so nothing
        // adds up.
        Assert.Equal(130, moved.Position.Y);

        Screen.Size = new Vector2(2400, 1520);
        bench.Step(3);
        Assert.Equal(-90, moved.Position.Y);
        bench.Expect("resized");
    });

    [Fact]
    public void Every_helper_keeps_to_the_safe_area_as_it_changes() => Bench.Run(bench =>
    {
        (Screen.Size, Screen.UnsafeEdges) = (new Vector2(1080, 2340), new Edges(0, 132));
        Node top = new("Top");
        Node first = bench.Show(new Node("Page", new Node("SafeArea"), top)
            .With(new SafeAreaHelper_noCanvas { TopSafeZoneRT = top }));
        Node second = bench.Show(Make.Page("Page"));
        // The 132 pixels are cut off at both ends: 2340 - 2 * 132 = 2076. The strip above then
        // starts at 132 + 2076 = 2208.
        Assert.Equal(new Rect(0, 132, 1080, 2076), Rounded(first.Child("SafeArea")!));
        Assert.Equal(new Rect(0, 2208, 1080, 132), Rounded(top));

        Screen.UnsafeEdges = new Edges(40, 0, 0, 0);
        bench.Step();
        // Read from the second page, to show that a change reaches more than one helper.
        Assert.Equal(new Rect(40, 0, 1040, 2340), Rounded(second.Child("SafeArea")!));

        static Rect Rounded(Node node) => new(Vector2.Round(node.ScreenRect.Min), Vector2.Round(node.ScreenRect.Size));
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_toast_view_fits_the_screen_and_stays_for_its_time_after_the_last_message(bool wordByWord) => Bench.Run(bench =>
    {
        const string Message =
            "This message is far too long to stand on a single line of the screen, and even on two lines of it, I fear";
        // The blueprint is defined before the pools are built from the settings, and the step lets
        // that finish before a toast is asked for.
        ToastView.DefineBlueprint();
        Toast.Initialize_Settings(Toast.Initialize_Pools);
        bench.Step();
        ToastObject toast = Toast.GetFreeBlueprint("Default")!;
        (toast.OldCalculations, toast.OnFinished, toast.MainPanel.Active) = (wordByWord, bench.Note("finished"), true);

        toast.Renew("Short");
        bench.Pass(2);
        // Asking again while the toast is up must give the same one, as the checks below read the
        // first reference. The new message restarts its time: 4.5 seconds after the first it is
        // still there, and it ends between 2.5 and 3.5 seconds after the second.
        Toast.GetFreeBlueprint("Default")!.Renew(Message);
        bench.Pass(2.5f);
        bench.Expect();
        // The view breaks the long text into lines, so the breaks are turned back into spaces
        // before comparing.
        Assert.Equal(Message, toast.MainText.Text.Replace('\n', ' '));
        Assert.InRange(toast.HorizontalLayout.Node.Width, Screen.Width * 0.7f, Screen.Width);

        bench.Pass(1);
        bench.Expect("finished");
        Assert.False(toast.InUse);
    });

    [Fact]
    public void A_missing_picture_or_colour_is_reported_and_stood_in_for() => Bench.Run(bench =>
    {
        ImageDictionary.instance!.ImagesDictionary!.Add("known", Art.Star);

        Assert.Equal(
            (Art.Star, null, Color.Black),
            (ImageDictionary.GetImage("known"), ImageDictionary.GetImage("other"), ImageDictionary.GetColor("other")));
        // One error for the missing picture and one for the missing colour; the known picture logs
        // none.
        Assert.Equal(2, bench.Errors.Count);
    });
}
