using Sudoku.Game.Flow.Home;
using Sudoku.Game.Progress.Quests.Cards;
using Sudoku.Game.Progress.Quests.Listing;
using Sudoku.Game.Progress.Stars;
using Sudoku.Game.UI.Panels;

namespace Sudoku.Game.Progress.Quests.Screens;

/// <summary>Builds the quests pop-up. Its scene also needs <see cref="RewardParticles"/>, and the settings above it.</summary>
public static class QuestsPage
{
    /// <summary>The alias that the menus' quests button opens.</summary>
    public const string Alias = "QuestsPopUp";

    private const float Gap = 28;

    /// <summary>The pop-up that the level map and the board open: the cards, or the list where that is configured.</summary>
    public static Node ForPlay() =>
        PlatformServices.Configuration.Screens.QuestList ? QuestListPage.Build() : Build(PopUp.QUEST_ADV_POPUP);

    public static Node Build(string alias = Alias)
    {
        var counter = StarCounter.Build(listens: false);
        var separator = new Node("KioskSeparator", Make.Divider().Top(10, 3, margin: 66)).Tall(23);
        var list = Make.Scroller("Cards", Gap, new Edges(Measures.Margin, 54), separator);
        var page = Make.Page(alias,
            list.Fill(0, Measures.HeaderHeight, 0, 0),
            Make.ToolBar(
                [Make.IconButton("Back", Art.Back).As(out var back), Trophy(out var trophy)],
                counter,
                [MenuBar.SettingsButton().As(out var settings)]),
            Make.Band(Tone.Levels, Strings.Quests).Recoloured(ThemeColors.Banda_Quest_BaseColor));
        var popUp = new NewQuests_PopUp
        {
            myFade = page.Attach(new FadePopUp()),
            starDisplay = counter.Require<StarDisplay>(),
            starAnimTarget = counter.Child("Icon")!,
            trophyAnim = trophy,
            KioskSeparator = separator,
            OriginalSlate = QuestCard.Build,
            CloneTo = list.Require<ScrollView>().Content,
        };
        back.WhenClicked(popUp.ClosePopUp);
        settings.WhenClicked(popUp.SetQuestAfterSettings);
        return page.With(popUp);
    }

    /// <summary>Makes a button the way into the quests, with <paramref name="marker"/> as its marker.</summary>
    public static Node OpeningQuests(this Node button, Node marker) =>
        button.Add(marker)
            .With(new questButton { QuestCollectNotification = marker }, out var opener)
            .WhenClicked(opener.ShowQuestPopUp);

    // It stands where home has its way to the badges, and so tells the player where the new one went.
    private static Node Trophy(out NewQuests_NewTrophyAnim trophy)
    {
        const string Hidden = "Hidden", Hold = "NewTrophy_Hold", Exit = "NewTrophy_Exit";
        const float Seconds = 1.9f;
        var emblem = Make.IconTile(Art.Medal, Tone.Levels, 108);
        var rise = Curve.Through((0, 0), (0.12f, 1), (0.6f, 1), (0.68f, 1.25f), (0.78f, 1), (1, 1));
        void Pose(float scale) => emblem.Scale = new Vector2(scale);
        var animator = new Animator(
                new Clip(Hidden, 0, _ => Pose(0)),
                new Clip(NewQuests_NewTrophyAnim.EnterClip, Seconds, t => Pose(rise.Evaluate(t))) { Next = Exit },
                new Clip(NewQuests_NewTrophyAnim.StayClip, 0, _ => Pose(1)),
                new Clip(Hold, Seconds, _ => Pose(1)) { Next = Exit },
                new Clip(Exit, Motion.EnterSeconds, t => Pose(1 - t)) { Next = Hidden })
            .On(NewQuests_NewTrophyAnim.Trigger, to: Hold, NewQuests_NewTrophyAnim.StayClip, Hold)
            .On(NewQuests_NewTrophyAnim.Trigger, to: NewQuests_NewTrophyAnim.EnterClip, Hidden, Exit);
        trophy = new NewQuests_NewTrophyAnim { ParticleEnd_RT = emblem, Animator = animator };
        return new Node("NewTrophy", emblem).With(animator, trophy).Wide(Measures.ButtonHeight);
    }
}
