/*
 * Builds the screen on which levels are picked from a paged grid. Build makes the nodes first and
 * catches, through out parameters, the grid, pagers, labels, arrow and padlock that change later.
 * It then gives them to a NewLevelsMenuController, wires both pagers to that controller, and
 * attaches it to the screen beside the touch manager. The pop-ups come back as a second node next
 * to the screen.
 */
using Sudoku.Game.Flow.Daily.Views;
using Sudoku.Game.Flow.Home;
using Sudoku.Game.Menus.Settings;
using Sudoku.Game.UI.Gestures;

namespace Sudoku.Game.Menus.Levels;

/// <summary>The levels as a list: pages of five by five, with the neighbouring pages named below.</summary>
public static class LevelListScene
{
    private const float GridTop = Measures.HeaderHeight + 88;
    private const float PagerWidth = 340;

    /// <summary>
    /// The row count comes from a division, so the items per page must stay a multiple of the items
    /// per row: 25 and 5 give 5 rows. MakeRow gives each row a panel of its own, with the level
    /// list's test for the game in progress.
    /// </summary>
    private static readonly DayGrid Levels = new()
    {
        Columns = NewLevelsMenuController.ITEMS_PER_ROW,
        Rows = NewLevelsMenuController.ITEMS_PER_PAGE / NewLevelsMenuController.ITEMS_PER_ROW,
        RowHeight = 224,
        Gap = 20,
        NumberSize = 60,
        StarSize = 46,
        Accent = ThemeColors.Top_BG_Normal,
        ListsLevels = true,
        MakeRow = buttons => new LevelRowPanel { Buttons = buttons },
    };

    public static IEnumerable<Node> Build()
    {
        var screen = Make.MainScreen("LevelList",
            MenuBar.Build(),
            Make.Band(Tone.Levels, Strings.Levels),
            Levels.Build(out var grid).Top(GridTop, Levels.Height),
            Pager("Earlier", Alignment.Left, Arrow(Art.Back), Range(out var backText)).As(out var back),
            Pager("Later", Alignment.Right,
                Range(out var forwardText),
                Arrow(Art.Forward).Named("Arrow").As(out var arrow),
                Make.Icon(Art.Lock, Tone.Quiet).Named("Lock").Wide(Measures.IconSize).As(out var padlock)).As(out var forward));
        var controller = new NewLevelsMenuController
        {
            StaticPanel = grid,
            BackButton = back,
            ForwardButton = forward,
            BackText = backText,
            ForwardText = forwardText,
            ForwardArrow = arrow,
            ForwardLock = padlock,
        };
        // The clicks can be wired only now, since the controller needs both pagers before it can
        // exist.
        back.WhenClicked(() => controller.MoveMonth(forward: false));
        forward.WhenClicked(() => controller.MoveMonth(forward: true));
        return [screen.With(TouchManager.ForPaging(), controller), Make.PopUps(SettingsPage.PopUps())];
    }

    private static Node Arrow(Sprite icon) =>
        Make.Icon(icon).Recoloured(ThemeColors.LevelsMenu_BottomScrollArrows).Wide(Measures.IconSize);

    private static Node Range(out Label text) => Make.Value("Range", TextLook.Strong.In(null) with { Size = 44 })
        .Tinted(ThemeColors.LevelsMenu_BottomScrollTexts)
        .Having(out text);

    private static Node Pager(string name, Alignment side, params ReadOnlySpan<Node?> parts) => new Node(name, parts)
        .Lining(16, align: side)
        .Place(side == Alignment.Left ? Anchor.BottomLeft : Anchor.BottomRight,
            Measures.Margin, 118, PagerWidth, Measures.ButtonHeight)
        .Pressable(sound: null);
}
