/*
 * Builds the node tree of the quest list as a pop-up and hands its parts to a QuestUIManager,
 * which fills and drives it. Build makes the page, while Row serves as a factory that the manager
 * calls when its pool has no free row. Each row carries four groups, one for each look, and its
 * QuestSlate keeps one of them active.
 */
using Sudoku.Game.Progress.Stars;
using Sudoku.Game.UI.Panels;

namespace Sudoku.Game.Progress.Quests.Listing;

/// <summary>Builds the list form of the quests.</summary>
public static class QuestListPage
{
    private const float Inset = 36;

    // The configuration may give the tasks any length.
    private static readonly TextLook TitleLook = new TextLook(34, FontWeight.SemiBold) { Wrap = true, Cut = true }.Left;

    public static Node Build()
    {
        // Made ahead of the list because the scroller and the manager need the same two nodes: the
        // manager switches them on or off and moves them between the rows.
        var (first, second) = (Separator(), Separator());
        var list = Make.Scroller("Rows", 20, new Edges(Measures.Margin), first, second);
        var page = Make.Page("Page",
            list.Fill(0, Measures.HeaderHeight, 0, 0),
            Make.ToolBar([Make.IconButton("Back", Art.Back).As(out var back)], StarCounter.Build(), []),
            Make.Band(Tone.Levels, Strings.Quests).Recoloured(ThemeColors.Banda_Quest_BaseColor));
        // The panel motion reports its ends to this object, and the manager starts its animations
        // on the same one, so clicks return after the entrance and the node is hidden after the
        // exit.
        var transition = new Template_Animation_UIPanel();
        var popUp = new Node(PopUp.QUEST_ADV_POPUP, page).With(
            Motion.Panel(shown => page.Alpha = shown, transition.Animator_FireInEnds, transition.Animator_FireOutEnds),
            transition);
        // OriginalSlate gets the method Row itself, not a finished node, so each call yields a new
        // row.
        var manager = new QuestUIManager
        {
            AnimPanel = transition,
            OriginalSlate = Row,
            ContentToSpawnIn = list.Require<ScrollView>().Content,
            ScrollView = list.Require<ScrollView>(),
            Separador1 = first,
            Separador2 = second,
            _fadePopUp = popUp.Attach(new FadePopUp()),
        };
        // This leaves by the panel animation, whereas ClosePopUp of this manager leaves by the
        // fade.
        back.WhenClicked(manager.BackToMenuScene);
        return popUp.With(manager);
    }

    private static Node Separator() => new Node("Separator", Make.Divider().Top(14, 3, margin: 66)).Tall(31);

    private static Node Row()
    {
        // The icon tells a reward of stars from a trophy, as it does on the rows still under way.
        var claim = Make.Pill("Claim", Tone.Levels)
            .Add(Make.Row("Label", 10,
                Make.Value("Text", TextLook.Button with { Size = 36 }).Having(out Label claimText),
                Make.Icon(Art.Star, Tone.OnAccent, 44).Having(out Image claimIcon).Wide(44)).Fill(20, 0, 20, 0))
            .Wide(280)
            .Pressable();
        // The initializer runs from top to bottom, and each Group call fills the out variables
        // that the lines after it use. Moving a label's line above its group would read a variable
        // that is not yet assigned.
        var slate = new QuestSlate
        {
            myButton = claim.Require<TButton>(),
            Active_Progress_GO = Group("UnderWay", Tone.Ink, out var title,
                Make.Value("Progress", TextLook.Caption.Right with { Wrap = false }).Having(out Label progress).Wide(170),
                Reward(out var reward, out var icon)),
            Active_Progress_ProgressText = progress,
            Active_Progress_MoneyRewardText = reward,
            Active_Progress_TitleText = title,
            Active_NoProgress_GO = Group("Open", Tone.Ink, out var openTitle, Reward(out var openReward, out var openIcon)),
            Active_NoProgress_MoneyRewardText = openReward,
            Active_NoProgress_TitleText = openTitle,
            Collect_GO = Group("Ready", Tone.Ink, out var readyTitle, claim),
            Collect_MoneyRewardText = claimText,
            Collect_TitleText = readyTitle,
            Completed_GO = Group("Done", Tone.Quiet, out var doneTitle, Make.Icon(Art.Check, Tone.Daily).Wide(56)),
            Completed_TitleText = doneTitle,
            RewardIcons = [icon, openIcon, claimIcon],
        };
        // The slate forwards the click only while it holds a quest, and the manager decides who
        // listens.
        claim.WhenClicked(slate.Click);
        return Make.Card("QuestRow", slate.Active_Progress_GO, slate.Active_NoProgress_GO, slate.Collect_GO, slate.Completed_GO)
            .With(slate);
    }

    /// <summary>
    /// The title comes first and stretches, so the nodes in rest follow it in the order given.
    /// </summary>
    private static Node Group(string name, Tone ink, out Label title, params ReadOnlySpan<Node?> rest) =>
        new Node(name, Make.Value("Title", TitleLook.In(ink)).Having(out title).Stretchy())
            .Add(rest)
            .Lining(20, new Edges(Inset, 14));

    /// <summary>
    /// The star is only the first picture: QuestSlate replaces it with a trophy when the quest's
    /// reward is not stars, which is why the image is handed out.
    /// </summary>
    private static Node Reward(out Label amount, out Image icon) => Make.Row("Reward", 8,
        Make.Icon(Art.Star, Tone.Star).Having(out icon).Wide(54),
        Make.Value("Amount", TextLook.Strong).Having(out amount)).Wide(124);
}
