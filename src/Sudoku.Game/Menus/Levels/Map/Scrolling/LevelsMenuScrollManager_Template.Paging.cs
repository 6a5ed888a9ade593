/*
 * Turns the pages of a fixed map, which all lie at the origin with only the current one active.
 * TurnTo either calls ChangePage directly or runs Slide, which moves the later page and calls
 * ChangePage at the end. ChangePage sets the index, then refreshes the visible pages and the
 * buttons, and raises OnPageChanged last. Animating keeps a second slide from starting during the
 * first.
 */
using Sudoku.Game.Menus.Levels.Map.Pages;
using Sudoku.Game.UI.Gestures;

namespace Sudoku.Game.Menus.Levels.Map.Scrolling;

// The fixed mode: the camera stands still, and the pages lie in a pile before it.
public abstract partial class LevelsMenuScrollManager_Template
{
    public ScrollManagerFixedAnimations FixedAnimation { get; init; } = ScrollManagerFixedAnimations.PageTurns_Right;

    /// <summary>The seconds that a page takes to slide.</summary>
    public float Fixed_PageTurnSpeed { get; init; } = 1;

    public bool Fixed_UseSwipe { get; init; } = true;
    public bool Fixed_UsePageButtons { get; init; } = true;

    private void StackPages()
    {
        // With camera and pages all at the origin, a page change needs no camera move.
        Position = Vector2.Zero;
        foreach (TileCanvas page in AllPages)
        {
            page.Node.WorldPosition = Vector2.Zero;
        }

        if (Fixed_UsePageButtons)
        {
            UpdatePageButtons();
        }
    }

    private void UpdatePageButtons()
    {
        PreviousPageButton_Portrait?.Interactable = HasPage(currentPageIndex - 1);
        PreviousPageButton_Landscape?.Interactable = HasPage(currentPageIndex - 1);
        NextPageButton_Portrait?.Interactable = HasPage(currentPageIndex + 1);
        NextPageButton_Landscape?.Interactable = HasPage(currentPageIndex + 1);
    }

    private void ChangePage(int index, bool updatesButtons)
    {
        // Asking for the current page raises no event.
        if (index == currentPageIndex)
        {
            return;
        }

        currentPageIndex = index;
        ShowPages();
        if (updatesButtons)
        {
            UpdatePageButtons();
        }

        OnPageChanged?.Invoke(index);
    }

    private void TurnTo(int index)
    {
        if (FixedAnimation == ScrollManagerFixedAnimations.Instant)
        {
            // An index out of range is clamped here, so 7 of 4 pages leads to index 3, whereas a
            // slide ignores it. The inner Max keeps the upper limit from falling below 0 when
            // there are no pages.
            ChangePage(Math.Clamp(index, 0, Math.Max(0, TileCanvases.Count - 1)), Fixed_UsePageButtons);
        }
        else if (HasPage(index) && index != currentPageIndex && !Animating)
        {
            Run(Slide(index));
        }
    }

    /// <summary>The later of the two pages moves: in over the earlier one from the right, or off it again.</summary>
    private IEnumerable<Wait> Slide(int index)
    {
        bool forward = index > currentPageIndex;
        // Between pages 2 and 3 this is page 3 both ways: it slides in over 2, or off to uncover
        // it.
        TileCanvas upper = TileCanvases[Math.Max(index, currentPageIndex)];
        // For a page 10 units high on a 1600 by 800 screen this gives 20, doubled to 40 in
        // landscape.
        float distance = Screen.Width / Screen.Height * currentPage.Node.WorldRect.Height * (IsLandscape ? 2 : 1);
        Animating = true;
        // ShowPages had left the target inactive, so it must be switched on before it can be seen.
        TileCanvases[index].Node.Active = true;
        upper.UpFrontThisCanvas();
        yield return Wait.For(Steps.Over(Fixed_PageTurnSpeed, t =>
        {
            // At t = 0.25 the page stands at 0.75 of the distance going forward, and at 0.25 going
            // back.
            upper.Node.WorldPosition = new Vector2(distance * (forward ? 1 - t : t), 0);
            upper.myMapLine?.ResetTheLineOnEnable();
        }));

        // A page that slid off also returns to the origin, ready for its next turn; ChangePage
        // then hides it.
        upper.Node.WorldPosition = Vector2.Zero;
        upper.PutBackThisCanvas();
        // Cleared before ChangePage, so an OnPageChanged listener can already start another slide.
        Animating = false;
        ChangePage(index, Fixed_UsePageButtons);
    }

    /// <summary>A swipe can be short enough to end on the tile that it began on.</summary>
    private void KeepSwipesFromClicking()
    {
        if (Touches.Pressed)
        {
            mousePosInitial = Pointer;
        }
        else if (Fixed_UseSwipe && Touches.Held && Vector2.Distance(mousePosInitial, Pointer) > DragSpeedToCancelClicks)
        {
            TButton_Extended.CancelClick();
        }
    }

    private void Swiped(TouchManager.Swipe direction, Vector2 velocity)
    {
        // Other directions do nothing.
        if (direction == TouchManager.Swipe.Left)
        {
            GoToNextPage();
        }
        else if (direction == TouchManager.Swipe.Right)
        {
            GoToPreviousPage();
        }
    }
}
