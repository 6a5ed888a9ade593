/*
 * Assembles the statistics pop-up and wires its parts to each other. Build makes the panels, wraps
 * them in vertically scrolling pages, lays the pages in one wide strip, and gives the strip's
 * scroll view, the tabs and the panels to Stats_PopUp, which fills them and turns the pages. Array
 * positions are the only link between these parts: a top tab matches its page by index, and a
 * custom panel matches its tab and its difficulty in the same way.
 */
using Sudoku.Game.Flow.Custom;
using Sudoku.Game.Flow.Home;
using Sudoku.Game.Progress.Stars;
using Sudoku.Game.UI.Gestures;
using Sudoku.Game.UI.Panels;

namespace Sudoku.Game.Progress.Statistics;

/// <summary>Builds the statistics pop-up: its tool bar, its tabs and the three pages side by side.</summary>
public static class StatsPage
{
    private const float TabsHeight = 160;

    public static Node Build()
    {
        var (levels, daily) = (StatsPanels.Levels(), StatsPanels.Daily());
        // The index in this array is the difficulty itself: Stats_PopUp passes it to
        // GetCustomStats, and CustomGameManager.Extreme picks a tab by it below. In another order,
        // a tab would show the figures of a different difficulty.
        string[] difficulties = [Strings.CustomEasy, Strings.CustomMedium, Strings.CustomHard, Strings.CustomExtreme];
        var custom = Array.ConvertAll(difficulties, _ => StatsPanels.Custom());
        var difficultyTabs = difficulties.Select(DifficultyTab).ToArray();
        StatsLidButton[] tabs =
        [
            Tab("LevelsTab", Strings.Levels, Art.Levels),
            Tab("DailyTab", Strings.DailyChallenge, Art.Calendar),
            Tab("CustomTab", Strings.CustomGame, Art.Gauge),
        ];
        Node[] pages = [Page("LevelsPage", levels.Node), Page("DailyPage", daily.Node), CustomPage(difficultyTabs, custom)];
        // Three pages make the strip three views wide, and each page takes a third of it, so one
        // page fills the view.
        var strip = new Node("Strip").Add(SideBySide(pages)).Between(Vector2.Zero, new Vector2(pages.Length, 1));

        // The scroll view stands beside the strip, where no drag reaches it: pages turn whole or not at all.
        var scroll = new Node("Pager").Attach(new ScrollView { Content = strip, Horizontal = true, Vertical = false });
        // Stays hidden on screen; StatsShare lists it among the nodes to activate for the picture.
        var signature = Make.Text("Signature", Strings.GameName, TextLook.Title.Left)
            .Top(4, Measures.ToolBarHeight, Measures.Margin).Hidden();
        var toolBar = Make.ToolBar(
            [Make.IconButton("Back", Art.Back).As(out var back)],
            StarCounter.Build(),
            [Make.IconButton("Share", Art.Share).As(out var share), MenuBar.SettingsButton().As(out var settings)]);
        // TabsHeight is used twice here, as the height of the tab bar and in the top inset of the
        // pages, so that the pages begin where the tabs end. The mask cuts off the pages beside
        // the current one.
        var page = Make.Page(PopUp.STATS_POPUP,
            new Node("Pages", scroll.Node, strip).With(new Mask()).Fill(0, Measures.HeaderHeight + TabsHeight, 0, 0),
            new Node("Tabs").With(new Image()).Tinted(ThemeColors.Lids_BG)
                .Add(new Node("Border").With(new Image()).Tinted(ThemeColors.Lids_Border).Bottom(0, 2))
                .Add(SideBySide([.. tabs.Select(tab => tab.Node)]))
                .Top(Measures.HeaderHeight, TabsHeight),
            toolBar,
            signature,
            Make.Band(Tone.Levels, Strings.Statistics));
        // The three tabs get the scroll positions 0 / 2 = 0, 1 / 2 = 0.5 and 2 / 2 = 1. The
        // divisor is a float because integer division would put the middle tab at 0, on the first
        // page. At least two tabs are needed, as a single one would divide 0 by 0.
        var popUp = new Stats_PopUp
        {
            myFade = page.Attach(new FadePopUp()),
            topLids = [.. tabs.Select((tab, index) => new Stats_PopUp.Stat_Lid_Wrapper_float(tab, index / (tabs.Length - 1f)))],
            scroll = scroll,
            normalStatsPanelUI = levels,
            calendarStatsPanelUI = daily,
            customStatsPanelsUI = custom,
            customStatsExtremeLid = difficultyTabs[CustomGameManager.Extreme].Node,
        };
        // Parents are read at this moment, so this has to come after the tool bar and its buttons
        // were added to theirs. The scroll views collected are the pages' own vertical lists, not
        // the horizontal pager.
        var sharing = new StatsShare
        {
            ScreenShotTargetRT = toolBar.Parent!,
            deactivateObjects = [back.Parent!, share.Parent!],
            activateObjects = [signature],
            scrollRectsToGoUp = Array.ConvertAll(pages, list => list.Require<ScrollView>()),
        };
        back.WhenClicked(popUp.ClosePopUp);
        share.WhenClicked(sharing.ShareStats);
        settings.WhenClicked(popUp.SetStatsAfterSettings);
        return page.With(popUp, sharing, TouchManager.ForPaging());
    }

    private static IEnumerable<Node> SideBySide(Node[] nodes) =>
        nodes.Select((node, index) => node.InColumn(index, nodes.Length));

    private static Node Page(string name, params ReadOnlySpan<Node?> rows) =>
        Make.Scroller(name, Measures.Gap, new Edges(Measures.Margin, 44), rows);

    /// <summary>
    /// Puts the row of tabs and all the difficulty panels into one list, where
    /// StatsCustomSelectorUI leaves a single panel active. Zip pairs panel and tab by index, so
    /// both arrays must be in order of difficulty.
    /// </summary>
    private static Node CustomPage(StatsLidButton[] tabs, StatsCustomPanelUI[] panels)
    {
        var row = Make.Row("Difficulties", 12, [.. tabs.Select(tab => tab.Node)]).Tall(100);
        var lids = panels.Zip(tabs, (panel, tab) => new Stats_PopUp.Stat_Lid_Wrapper(panel.Node, tab));
        return Page("CustomPage", [row, .. panels.Select(panel => panel.Node)])
            .With(new StatsCustomSelectorUI { DiffLids = [.. lids] });
    }

    private static StatsLidButton Tab(string name, string key, Sprite icon)
    {
        var tab = new Node(name,
            Make.Picture("Icon", icon).Having(out Image emblem).Place(Anchor.Top, 0, 22, 58, 58),
            Make.Text("Label", key, new TextLook(32, FontWeight.SemiBold, null)).Having(out Label label)
                .Bottom(22, 52, margin: 10),
            new Node("Underline").With(new Image { Radius = Image.Pill }, out var underline).Bottom(0, 8, margin: 44));
        // No press sound is given, because Stats_PopUp.TurnTo plays its own, and only when the
        // page really turns.
        return Lid(tab, new StatsLidButton
        {
            Targets =
            [
                new(emblem, ThemeColors.Lids_Text, ThemeColors.Lids_Text_Selected),
                new(label, ThemeColors.Lids_Text, ThemeColors.Lids_Text_Selected),
            ],
            Targets_initClear = [new(underline, ThemeColors.Lids_Text_Highlight)],
        }, sound: null);
    }

    /// <summary>
    /// The difficulty is the index that Select supplies in Build; here it only names the node.
    /// </summary>
    private static StatsLidButton DifficultyTab(string key, int difficulty)
    {
        var tab = new Node($"Difficulty {difficulty}",
                Make.Text("Label", key, new TextLook(34, FontWeight.SemiBold, null)).Having(out Label label).Fill(14, 0, 14, 0))
            .With(new Image { Radius = Image.Pill }, out var face)
            .Stretchy();
        return Lid(tab, new StatsLidButton
        {
            animTime = 0.15f,
            Targets =
            [
                new(face, ThemeColors.CustomLids_Back, ThemeColors.CustomLids_Back_Selected),
                new(label, ThemeColors.CustomLids_Text, ThemeColors.CustomLids_Text_Selected),
            ],
        }, Sounds.Click);
    }

    /// <summary>
    /// A click reaches ButtonClicked, which does nothing until Initialize has set a handler:
    /// Stats_PopUp does so for the top tabs, StatsCustomSelectorUI for the difficulties.
    /// </summary>
    private static StatsLidButton Lid(Node tab, StatsLidButton lid, string? sound) =>
        tab.Pressable(sound).WhenClicked(lid.ButtonClicked).Attach(lid);
}
