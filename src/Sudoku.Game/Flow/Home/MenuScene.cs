/*
 * Builds the home screen as a node tree and attaches the components that run it. Build creates the
 * MenuController first, because the click handlers use it, then lays out the logo, the play button
 * and two rows of cards, and last gives the controller its banner room. The private methods make
 * one piece each, and pass the nodes that a component works on to that component. The pop-ups and
 * the reward particles are returned beside the main screen, not inside it.
 */
using Sudoku.Game.Ads.Policy.Banners;
using Sudoku.Game.Books.Kiosk;
using Sudoku.Game.Flow.Custom;
using Sudoku.Game.Flow.Daily;
using Sudoku.Game.Flow.Daily.Views;
using Sudoku.Game.Menus.Settings;
using Sudoku.Game.Progress.Badges.Board;
using Sudoku.Game.Progress.Quests.Screens;
using Sudoku.Game.Progress.Stars;
using Sudoku.Game.Progress.Statistics;
using Sudoku.Game.UI.Particles;
using Sudoku.Game.UI.Widgets;

namespace Sudoku.Game.Flow.Home;

/// <summary>The home screen: the logo, the way into the levels, and a card for each other way to play.</summary>
public static class MenuScene
{
    private const float SideMargin = 72;
    private const float Gap = 36;
    private const float PlayHeight = 160;
    private const float CardHeight = 336;
    private const float VersionHeight = 80;

    public static IEnumerable<Node> Build()
    {
        var menu = new MenuController();
        // The calls to As hand out the play button and the daily card while the tree is being
        // built, so that the ChallengeSwitcher attached afterwards can hold both.
        var column = new Node("Column",
                Make.Slot(Logo.Build()),
                PlayButton().WhenClicked(() => menu.PlayButtonClicked()).As(out var play),
                Pair(DailyCard().As(out var daily),
                    Card("Custom", Strings.CustomGame, Art.Gauge, Tone.Custom).WhenClicked(menu.OpenCustomGamePopUp)),
                Pair(KioskCard().WhenClicked(menu.GoToKiosk),
                    Card("Quests", Strings.Quests, Art.Flag, Tone.Levels).OpeningQuests(Alert())))
            .With(new ChallengeSwitcher { NormalObjects = [play], ChallengeObjects = [daily] })
            .Stacking(Gap, align: Alignment.Center)
            .Fill(SideMargin, Measures.ToolBarHeight, SideMargin, VersionHeight);

        // The room for a banner is taken from the page only where one can show.
        var body = MenuController.isBannerInHome ? BannerSpace.Under(column, Version()) : new Node("Body", column, Version());
        // Set before the controller starts, since its OnStart shows or hides this room.
        menu.BannerSpace = body.Find("BannerRoom");
        return
        [
            Make.MainScreen("Home", ToolBar(), body).With(menu),
            Make.PopUps(
            [
                CustomDiffDialog.Build(), QuestsPage.Build(), StatsPage.Build(), VolumeDialog.Build(),
                .. SettingsPage.PopUps(),
            ]),
            RewardParticles.Build(),
        ];
    }

    private static Node ToolBar() => Make.ToolBar(
            [StatsButton.Build(), BadgeScene.Key().As(out var badges)],
            StarCounter.Build(),
            [VolumeDialog.IsChosen ? VolumeDialog.Key() : MenuBar.SettingsButton()])
        .With(new ToolBar_Menu { BadgeButton = badges });

    private static Node PlayButton()
    {
        var button = Make.PrimaryButton("Play", Strings.Play).Tall(PlayHeight);
        // This look-up and the one for the face rely on what the kit puts inside a primary button:
        // a Label and a node named Face.
        button.GetBelow<Label>()!.Size = TextLook.Title.Size;

        // Its colour is the mode's, which remote configuration can override, in place of the kit's fixed tone.
        var face = button.Find("Face")!;
        face.Require<Tinted>().RemoveNow();
        return button.With(new ChallengeColorSwitcher { TargetGraphics = [face.Require<Image>()] });
    }

    /// <summary>
    /// The challenge flow is looked up at the click, not while the scene is being built.
    /// </summary>
    private static Node DailyCard() => Card("Daily", Strings.DailyChallenge, Art.Calendar, Tone.Daily)
        .Add(Alert().As(out var ready))
        .With(new CalendarReady { ReadyObj = ready })
        .WhenClicked(() => GameFlow_Challenge.i.ChallengeButton_Menu_Clicked());

    private static Node KioskCard()
    {
        var dot = Alert();
        // The clip scales the dot captured here, between 1 and 1.25 times its size, over 1.6
        // seconds. It takes its name from KioskNewWarning, so the two stay in step.
        var pulse = new Clip(KioskNewWarning.Pulse, 1.6f, t => dot.Scale = new Vector2(Curve.Bump.Blend(1, 1.25f, t)))
        {
            Loops = true,
        };
        // The inner With runs first and assigns the animator, which the KioskNewWarning made on
        // the next call needs.
        return Card("Kiosk", Strings.Kiosk, Art.Book, Tone.Books)
            .Add(dot.With(new Animator(new Clip("Idle"), pulse), out var animator).Hidden())
            .With(new KioskNewWarning { warningGO = dot, myAnim = animator });
    }

    private static Node Pair(Node left, Node right) => Make.Row("Cards", Gap, left.Stretchy(), right.Stretchy()).Tall(CardHeight);

    /// <summary>
    /// In a card 336 high the icon covers 52 to 192 from the top and the label starts at 336 - 14 -
    /// 120 = 202, which leaves 10 between them. A lower CardHeight or a larger icon soon makes them
    /// overlap.
    /// </summary>
    private static Node Card(string name, string key, Sprite icon, Tone accent) => Make.Card(name,
            Make.IconTile(icon, accent, 140).Place(Anchor.Top, 0, 52, 140, 140),
            Make.Text("Label", key, TextLook.Strong with { Wrap = true }).Bottom(14, 120, margin: 20))
        .Pressable();

    private static Node Alert() => Make.Dot("Alert").Place(Anchor.TopRight, 28, 28, 32, 32);

    /// <summary>
    /// The label is made without text, because VersionCode writes it when enabled.
    /// </summary>
    private static Node Version() =>
        Make.Value("Version", TextLook.Caption with { Size = 28 })
            .With(new VersionCode { Version_Prefix = "" }).Bottom(12, VersionHeight);
}
