/*
 * Assembles the whole win pop-up as a tree of nodes and wires it to one NewPopUpWin. Build first
 * makes the pieces, which sign up with a single WinMotion as they are created, then turns that
 * motion into the main animator, and last connects the countdown and the buttons, which need the
 * finished pop-up. All three result panels, both ways on and every reward card are built each
 * time; the components that receive them choose what shows. The colours that depend on the kind of
 * game come from the board that is current when Build runs.
 */
using Sudoku.Game.Progress.Quests.Cards;
using Sudoku.Game.UI.Panels;

namespace Sudoku.Game.Classic.Dialogs.Win;

/// <summary>Builds the <see cref="NewPopUpWin"/>: a ribbon, the result, a reward and the ways on, before turning rays.</summary>
public static partial class WinDialog
{
    private const float RaysSide = 1760;
    private const float LightsDepth = 200;
    private const int GlintCount = 15;
    /// <summary>
    /// The height at the dialog's foot that the Picture node leaves out, so that its area ends
    /// above the buttons.
    /// </summary>
    private const float ButtonsHeight = Measures.Margin + Measures.ButtonHeight + 12;

    /// <summary>
    /// Headline and Remark carry no tone, because each use colours its text with Tinted.
    /// </summary>
    private static readonly TextLook Headline = TextLook.Title.In(null);
    private static readonly TextLook Remark = TextLook.Caption.In(null) with { Size = 36 };

    public static Node Build()
    {
        Tone accent = CurrentBoard.Accent;
        WinMotion motion = new();
        // The two angles mirror each other about 90, so each cannon leans 12 inwards from its
        // corner. The same array goes to WinRewards, which switches the cannons, and to the
        // dialog, which holds them.
        Node[] confetti = [Confetti.Cannon(Anchor.BottomLeft, 78), Confetti.Cannon(Anchor.BottomRight, 102)];
        // The lights turn in opposite directions, once in 60 and once in 90 seconds. They will lie
        // in a node inset by DialogRadius, so subtracting it here keeps their centre at
        // LightsDepth below the dialog's top edge.
        Node lights = new Node("Lights",
                Light(Sunburst(), WinMotion.Turning, WinMotion.Spin1, seconds: 60, out Animator light1),
                Light(Glints(), WinMotion.Circling, WinMotion.Spin2, seconds: -90, out Animator light2))
            .Top(LightsDepth - Measures.DialogRadius, 0);
        Node titles = new("Titles",
            TitleRibbon(accent).Having(out LocalizationText titleText).As(out Node title),
            RibbonDialog.Ribbon("SkipTitle", Strings.LevelSkipped, ThemeColors.WinTitle_Text).Tinted(ThemeColors.Skip_Title)
                .As(out Node skipTitle),
            RecordRibbon(motion, title));
        // The light is left out where the panel would hide it anyway, which spares some of its cost in each frame.
        Node beyondPanel = new Node("BeyondPanel", lights).Fill(Measures.DialogRadius).With(new Mask { Inverse = true });
        // Picture is an empty node that only marks an area for ShareTargetRT: 24 wider than the
        // dialog on either side and 84 higher, which takes in the ribbon. It stays outside the
        // layout so that it moves no other row.
        Node dialog = RibbonDialog.Frame(PopUp.NEWWIN_POPUP, ThemeColors.Win_Background, beyondPanel, titles,
                ClassicPanel(motion).Having(out ClassicResult classic),
                CustomPanel(motion).Having(out CustomResult custom),
                BookPanel().Having(out BookResult book),
                Rewards(confetti).Having(out WinRewards rewards),
                Make.ButtonRow(
                    RoundButton("Home", Art.Home).As(out Node home),
                    RoundButton("Share", Art.Share).As(out Node share),
                    new Node("Onwards",
                        Countdown(accent).Having(out LocalizationText countdownText).As(out Node countdown),
                        WayOn("PlayAgain", Strings.PlayAgain, accent).As(out Node playAgain),
                        WayOn("Continue", Strings.Continue, accent).As(out Node onwards))),
                new Node("Picture").Fill(-24, -84, -24, ButtonsHeight).OutsideLayout().As(out Node picture))
            .Recoloured(ThemeColors.Win_Background_Border, "Rim")
            .Add(confetti);

        // The panels and the record ribbon have signed up with the motion by now. The sounds are
        // attached before motion.Build runs, since its clips call them by their events.
        NewPopUpWin popUp = new()
        {
            animator = dialog.Require<Template_Animation_UIPanel>(),
            MainAnimator = titles.Attach(motion.Build(rewards.Node, titles.Attach(new NewPopUpWin_animSounds()))),
            LightAnim1 = light1,
            LightAnim2 = light2,
            TitleNormalObject = title,
            TitleSkipObject = skipTitle,
            TitleText = titleText,
            GoToMenuGO = home,
            ContinueButtonGO = onwards,
            PlayAgainButtonGO = playAgain,
            AutoContinueGO = countdown,
            ShareTargetRT = picture,
            Classic = classic,
            Custom = custom,
            Book = book,
            Rewards = rewards,
        };
        // The countdown runs while its node is shown, and that node starts hidden, so attaching
        // the component here does not start it.
        countdown.Attach(new NewPopUpWin_AutoContinue { popupWin = popUp, autoText = countdownText });
        home.WhenClicked(popUp.BackToMenu);
        share.WhenClicked(popUp.ShareWin);
        // Play Again, Continue and the countdown all end in ContinueButton, so a change to that
        // method reaches all three.
        playAgain.WhenClicked(popUp.ContinueButton);
        onwards.WhenClicked(popUp.ContinueButton);
        return dialog.With(popUp);
    }

    /// <summary>
    /// Levels have a ribbon colour of their own in the theme; other kinds of game take the accent
    /// itself.
    /// </summary>
    private static Node TitleRibbon(Tone accent)
    {
        Node ribbon = RibbonDialog.Ribbon("Title", Strings.LevelComplete, ThemeColors.WinTitle_Text);
        return accent == Tone.Levels ? ribbon.Tinted(ThemeColors.WinTitle_TopGradient) : ribbon.Tinted(accent);
    }

    private static Node RoundButton(string name, Sprite icon) =>
        Make.RoundButton(name, icon).Recoloured(ThemeColors.Win_Icons, "Icon").Silent();

    /// <summary>
    /// Both ways on fill the same Onwards node and so cover each other; NewPopUpWin holds each as a
    /// separate node to switch.
    /// </summary>
    private static Node WayOn(string name, string key, Tone accent) =>
        Make.PrimaryButton(name, key, accent).Recoloured(ThemeColors.Win_WinButtonText, "Label").Silent().Fill();

    /// <summary>
    /// The light must be complete when it is passed in, because Circling notes the resting places
    /// of its children at once.
    /// </summary>
    private static Node Light(
        Node light, Func<Node, string, float, Animator> motion, string state, float seconds, out Animator turning) =>
        light.With(motion(light, state, seconds), out turning);

    private static Node Sunburst() =>
        new Node("Sunburst").With(new Rays { Angle = 15 }).Tinted(ThemeColors.Win_BackShine).Sized(RaysSide);

    /// <summary>A loose ring of sparks, of which those above the panel show.</summary>
    private static Node Glints() => new Node("Glints").Sized(0).Add(Enumerable.Range(0, GlintCount).Select(i =>
    {
        var (sin, cos) = MathF.SinCos(MathF.Tau * i / GlintCount);
        // The distance runs through 370, 474, 578, 422 and 526, and the size through 64, 50 and
        // 36. As 5 and 3 share no factor, the 15 glints each get a different pair, which keeps the
        // ring from looking regular.
        float distance = 370 + 52 * (2 * i % 5);
        return Make.Picture("Glint", Art.Glint).Sized(64 - 14 * (i % 3)).Moved(distance * cos, distance * sin).PassingPointer();
    }));

    private static Node RecordRibbon(WinMotion motion, Node title)
    {
        Node ribbon = RibbonDialog.Ribbon("RecordTitle", Strings.NewRecord, ThemeColors.Win_NewRecordText)
            .Tinted(ThemeColors.Win_NewRecord_TopGradient);
        // The title is made transparent instead of inactive, so its active state is left to the
        // pop-up. The last line reads what the first has just set, so their order matters; at t =
        // 0 the title is back.
        motion.OnRecord((t, hasTitle) =>
        {
            ribbon.Active = hasTitle && t > 0;
            ribbon.Scale = new Vector2(1 + 0.18f * Curve.Bump.Evaluate(t));
            title.Alpha = ribbon.Active ? 0 : 1;
        });
        return ribbon;
    }

    private static Node Countdown(Tone accent) => Make.Pill("Countdown", accent.Soft())
        .Add(Make.Text("Label", Strings.WinAutoContinue, TextLook.Strong.In(accent) with { Wrap = true }).Fill(32, 6, 32, 6))
        .Hidden();

    /// <summary>
    /// The cards share one slot of a quest card's height and overlap, so WinRewards has to show one
    /// at a time. The tick follows the quest card in order to lie above it.
    /// </summary>
    private static Node Rewards(Node[] confetti) => new Node("Reward",
            QuestCard.Build(out NewQuestSlate quest),
            Tick().As(out Node tick),
            RewardCard("Badge", Strings.NewBadge, new Node("Place").As(out Node badgePlace)).As(out Node badge),
            RewardCard("FinishedBook", Strings.BookFinished, Make.Picture("Trophy", Art.GoldTrophy)).As(out Node book))
        .Tall(QuestCard.Height)
        .With(new WinRewards
        {
            WinQuest = quest,
            QuestTickGO = tick,
            BadgeCard = badge,
            BadgeParent = badgePlace,
            kiosk_BadgeBook = book,
            Particles = confetti,
        });

    /// <summary>Lies over the quest card's claim button, since a reward is not claimed here.</summary>
    private static Node Tick()
    {
        Node disc = Make.Pill("Disc", Tone.Daily).Add(Make.Icon(Art.Check, Tone.OnAccent, 84)).Sized(128);
        disc.Attach(new Animator(new Clip("Pop", 0.25f, t => disc.Scale = new Vector2(Curve.Spring.Blend(0.3f, 1, t)))));
        // The background-coloured Image does the covering; the disc, 128 across in a place of 196,
        // would leave the button's edges in sight.
        return new Node("Tick", disc).With(new Image()).Tinted(ThemeColors.QuestSlate_BG).Place(Anchor.Right, 20, 0, 196, 196);
    }

    /// <summary>
    /// The prize ends at 44 + 210 = 254, and the text starts at 280 to clear it.
    /// </summary>
    private static Node RewardCard(string name, string key, Node prize) => Make.Card(name,
        prize.Place(Anchor.Left, 44, 0, 210, 210),
        Make.Text("Text", key, TextLook.Heading with { Wrap = true }).Fill(280, 24, 44, 24));
}
