/*
 * Drives the game's buttons with simulated fingers on a bare screen and checks their clicks,
 * sounds, animations and colours. Tests run inside Bench.Run, get a button from Add and hook
 * listeners before the first touch. Most listeners append a word to Bench.Heard, and Expect
 * compares that list in order and then empties it, so an Expect without arguments asserts that
 * nothing was heard since the last one. Simulated time moves only through the bench's own calls,
 * which is why the pauses between a press and its check matter.
 */
using Sudoku.Game.Flow;
using Sudoku.Game.Presentation.Sound;
using Sudoku.Game.Presentation.Themes;
using Sudoku.Game.UI.Buttons;
using Sudoku.Game.UI.Kit;

namespace Sudoku.Tests.UI;

public sealed class ButtonTests
{
    /// <summary>
    /// Touches here land on a button placed by Add.
    /// </summary>
    private static readonly Vector2 Middle = new(540, 960);
    /// <summary>
    /// 440 pixels to the left of Middle, which is more than a button's size of 300, so a button
    /// under Middle cannot reach this point at its normal scale.
    /// </summary>
    private static readonly Vector2 Outside = new(100, 100);

    [Fact]
    public void A_button_pulses_and_sounds_on_the_press_even_while_time_stands_still() => Bench.Run(bench =>
    {
        // With the scale at zero, the pulse can only finish if it runs on real time.
        Clock.Scale = 0;
        TButton button = Add(bench);
        button.OnClick += bench.Note("click");

        // The finger stays down for these checks, so the sound and the shrinking must come from
        // the press, while the click has to wait for the release.
        bench.Press(Middle);
        Assert.True(Bench.Plays(Sounds.Click));
        Assert.InRange(button.Node.Scale.X, 0.8f, 0.99f);
        bench.Pass(0.3f);
        bench.Expect();
        Assert.Equal((1, 1), (button.myAnimator!.Speed, Math.Round(button.Node.Scale.X, 3)));

        bench.Release(Middle);
        bench.Step();
        bench.Expect("click");
    });

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void A_delayed_click_waits_for_its_animation_and_guards_only_its_own_kind(bool allowDouble, int clicks) =>
        Bench.Run(bench =>
        {
            // The second tap follows while the first click is still waiting. Both presses are
            // counted either way, but with the guard on only one click gets through, giving (2, 1,
            // 1), and without it (2, 2, 2).
            TButton button = Add(bench);
            button.myAnimator = button.Node.Attach(new Animator(new Clip("pulse", 0.8f)));
            (button.Animate_OnDown, button.Animate_OnClick, button.waitTime_click) = (false, true, 0.1f);
            button.allow_dobleClick_click = allowDouble;
            int presses = 0;
            List<float> now = [], later = [];
            button.OnClickDown_zero += () => presses++;
            // OnClick_zero marks the moment the click is accepted and OnClick_data the end of the
            // wait, so the difference of the two times is the delay.
            button.OnClick_zero += () => now.Add(Clock.RealTime);
            button.OnClick_data += _ => later.Add(Clock.RealTime);

            bench.Tap(Middle);
            bench.Tap(Middle);
            bench.Pass(1);

            Assert.Equal((2, clicks, clicks), (presses, now.Count, later.Count));
            // The delay is waitTime_click plus a quarter of the 0.8 second clip: 0.1 + 0.2 = 0.3
            // seconds, give or take a frame.
            Assert.Equal(0.1 + 0.8 / 4, later[0] - now[0], tolerance: 0.02);
            Assert.Equal(1, button.myAnimator.Speed);
        });

    [Fact]
    public void Disabling_drops_a_pending_click_and_lifts_the_guard() => Bench.Run(bench =>
    {
        TButton button = Add(bench);
        button.waitTime_click = 1;
        button.OnClick_zero += bench.Note("now");
        button.OnClick += bench.Note("later");

        bench.Tap(Middle);
        // Switching off and on inside the one second wait must do two things. If the pending click
        // survived, "later" would come twice, and if the guard survived, the second tap would give
        // no second "now".
        button.Enabled = false;
        button.Enabled = true;
        bench.Tap(Middle);
        bench.Pass(2);

        bench.Expect("now", "now", "later");
    });

    [Fact]
    public void A_button_that_is_not_interactable_only_refuses() => Bench.Run(bench =>
    {
        TButton button = Add(bench);
        // These switches turn on the refusal's shake, sound and colour, which are checked at the
        // end.
        button.Animate_Disabled = button.sound_disabled = button.use_Advanced = true;
        button.color_disabled = Color.Black;
        button.OnClick += bench.Note("click");
        button.OnClickDisabled += bench.Note("refused");
        TButton_Extended extension = button.Node.Attach(new TButton_Extended { AnimsWhenDisabled = false });
        extension.OnClick += bench.Note("held click");
        extension.OnClick_Disabled += bench.Note("held refusal");
        extension.OnAnimDown += bench.Note("down");
        // Set last, after both components have their listeners, so one tap shows that neither
        // click event fires and that the extension refuses before the button does. "down" stays
        // unheard because AnimsWhenDisabled is false.
        button.Interactable = false;

        bench.Tap(Middle);

        bench.Expect("held refusal", "refused");
        Assert.Equal((true, false), (Bench.Plays(Sounds.NoClick), Bench.Plays(Sounds.Click)));
        Assert.Equal(("shake", Color.Black), (button.myAnimator!.Current.Name, button.myImage!.Color));
    });

    [Theory]
    [InlineData("", true, "down click up")]
    [InlineData("leave", true, "down up up")]
    [InlineData("leave return", true, "down up down click up")]
    [InlineData("leave return", false, "down up down up up")]
    [InlineData("cancel", true, "down up up")]
    [InlineData("blur", true, "down up")]
    public void A_held_button_clicks_only_when_released_over_it(string moves, bool canGoOut, string expected) =>
        Bench.Run(bench =>
        {
            // For "leave return" the finger gives "down", "up" on leaving and "down" on coming
            // back. The release then adds "click up" if CanGoOut is true, but only "up" if it is
            // false, as leaving has already cost the click.
            TButton_Extended extension = Add(bench).Node.Attach(new TButton_Extended { CanGoOut = canGoOut });
            extension.OnClick += bench.Note("click");
            extension.OnAnimDown += bench.Note("down");
            extension.OnAnimUp += bench.Note("up");

            bench.Press(Middle);
            // An empty string splits into one empty move, which matches no case, so the first row
            // is a plain press and release.
            foreach (string move in moves.Split(' '))
            {
                switch (move)
                {
                    case "leave": bench.Move(Outside); break;
                    case "return": bench.Move(Middle); break;
                    case "cancel": TButton_Extended.CancelClick(); break;
                    case "blur": bench.SetFocus(false); break;
                }
            }

            // Released where the finger was last, so after a lone "leave" the release happens
            // outside the button.
            bench.Release(Touches.Position);

            bench.Expect(expected.Split(' '));
            // The held button is kept in a static member shared by the extended buttons, so it
            // must be cleared however the press ended.
            Assert.Null(TButton_Extended.ClickedInstance);
        });

    [Fact]
    public void A_second_finger_cannot_hold_another_button() => Bench.Run(bench =>
    {
        Add(bench).Node.Attach(new TButton_Extended()).OnClick += bench.Note("first");
        Add(bench).Node.Moved(0, 400).Attach(new TButton_Extended()).OnClick += bench.Note("second");

        bench.Press(Middle);
        // Finger 7 is reported straight to Touches while the first finger is still down. The
        // second button lies 400 away, more than its size of 300, so the two do not overlap and
        // this touch can only mean the second one.
        Touches.Report(7, TouchPhase.Began, Middle + new Vector2(0, 400));
        Touches.Report(7, TouchPhase.Ended, Middle + new Vector2(0, 400));
        bench.Step(3);
        bench.Release(Middle);

        bench.Expect("first");
    });

    [Theory]
    [InlineData(GameModeEnum.Challenge, ButtonsAnimator_Round.ForceChallenge.none, "Top_Button_Challenge_Back_Final")]
    [InlineData(GameModeEnum.Challenge, ButtonsAnimator_Round.ForceChallenge.ForceNormal, "Top_Button_Normal_Back_Final")]
    [InlineData(GameModeEnum.Menu, ButtonsAnimator_Round.ForceChallenge.ForceCustom, "Top_Button_Custom_Back_Final")]
    [InlineData(GameModeEnum.Kiosk_Killer, ButtonsAnimator_Round.ForceChallenge.none, "Top_Button_Normal_Back_Final")]
    public void A_round_button_takes_its_palette_while_held_and_rests_again_when_its_click_hides_it(
        GameModeEnum mode, ButtonsAnimator_Round.ForceChallenge forced, string pressed) => Bench.Run(bench =>
    {
        // With no forced palette the game mode decides, so Challenge gives the challenge colours
        // and Kiosk_Killer the normal ones. A forced palette wins over the mode, as the
        // ForceNormal row shows.
        GameModeManager.SetGameMode(mode);
        Node node = Add(bench).Node;
        Image back = node.Require<Image>();
        // The click hides the node in the middle of the release, so no later frame can fade the
        // colour back. The resting colour must be there at once, which is why no time passes
        // before the last check.
        node.Attach(new TButton_Extended()).OnClick += () => node.Active = false;
        node.Attach(new ButtonsAnimator_Round { BackImage = back, TargetGraphics = [back], Force_Challenge = forced });

        bench.Press(Middle);
        bench.Pass(0.15f);
        Assert.Equal(new ThemeElement(ThemeSourceEnum.Game, pressed).Color(), back.Color);

        bench.Release(Middle);
        Assert.Equal(ThemeColors.ToolBar_Top_Text_Color.Color(), back.Color);
    });

    /// <summary>
    /// Show also steps a frame, so the button is on screen and ready for touches when it is
    /// returned.
    /// </summary>
    private static TButton Add(Bench bench) =>
        bench.Show(new Node("Button").With(new Image()).Sized(300).Pressable()).Require<TButton>();
}
