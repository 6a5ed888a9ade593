/*
 * Builds the drop-down menu and ties its buttons to its controller. Build makes a dimmed area and
 * a card with two entries under one node, then the slide animation that drives that node, and last
 * the menu component, which needs the animation from the start. Clicks are bound after that,
 * because they call the menu's methods.
 */
namespace Sudoku.Game.Classic.Dialogs;

/// <summary>Builds the <see cref="MoreOptionsInGameUI"/>: a card that drops from the tool bar.</summary>
public static class MoreOptionsMenu
{
    private const float Width = 520;
    private const float Padding = 12;

    /// <summary>Belongs after the board on the scene's canvas.</summary>
    public static Node Build(out MoreOptionsInGameUI menu)
    {
        // Two entries and two paddings make up the whole height, so the entries meet in the
        // middle.
        Node card = Make.Card("Menu",
                Make.Rim(Measures.CardRadius),
                Entry("Restart", Art.Restart, Strings.Restart).Top(Padding, Measures.ButtonHeight).As(out Node restart),
                Make.Divider().Sized(Width - 72, 2),
                Entry("Skip", Art.Skip, Strings.Skip).Bottom(Padding, Measures.ButtonHeight).As(out Node skip))
            .Place(Anchor.TopRight, 130, Measures.ToolBarHeight - 24, Width, 2 * (Measures.ButtonHeight + Padding))
            .PivotedAt(Anchor.Top);
        Node outside = Make.Box("Outside", Tone.Scrim).Faded(0.5f).With(new TButton { Sound_OnDown = false });
        Node open = new("Open", outside, card);
        // At 0 the node is switched off, scrim included; at 0.5 it has an alpha of 0.5 and the
        // card a height of 0.6 + 0.4 * 0.5 = 0.8. The card's pivot is at its top, so it unfolds
        // downwards.
        Animator slide = Motion.Panel(
            shown => (open.Active, open.Alpha, card.Scale) = (shown > 0, shown, new Vector2(1, float.Lerp(0.6f, 1, shown))),
            entered: null,
            left: null);

        menu = new MoreOptionsInGameUI { moreOptionsAnimator = slide };
        outside.WhenClicked(menu.CloseMoreOptionsUI);
        restart.WhenClicked(menu.RestartLevel);
        skip.WhenClicked(menu.SkipLevel);
        return new Node("MoreOptionsMenu", open).With(slide, menu);
    }

    private static Node Entry(string name, Sprite icon, string key) => new Node(name,
            Make.Icon(icon).Place(Anchor.Left, 36, 0, Measures.IconSize, Measures.IconSize),
            Make.Text("Label", key, TextLook.Strong.Left).Fill(128, 0, 24, 0))
        .Pressable();
}
