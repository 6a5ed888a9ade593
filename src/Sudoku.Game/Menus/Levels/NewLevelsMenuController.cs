/*
 * Runs the level list as a pager. OnStart builds the pages from the player's history and shows the
 * page that the calendar reports as the player's. From there MoveMonth turns pages, called
 * directly or by a swipe, and TurnTo keeps currentMonth and the two page keys in step with what is
 * shown. A chosen level goes through LevelChoice, which is given GoToLevel to run.
 */
using Sudoku.Game.Ads.Core;
using Sudoku.Game.Ads.Policy;
using Sudoku.Game.Flow;
using Sudoku.Game.Flow.Daily;
using Sudoku.Game.Flow.Daily.Views;
using Sudoku.Game.Flow.Profiles;
using Sudoku.Game.Flow.Sessions;
using Sudoku.Game.Puzzles.Database;
using Sudoku.Game.UI.Gestures;

namespace Sudoku.Game.Menus.Levels;

/// <summary>The list of levels: opens on the player's page, turns pages and starts the level that is chosen.</summary>
public sealed partial class NewLevelsMenuController : Component
{
    private const bool USCulture = false;

    private List<CalendarMonth> pages = [];
    private CalendarMonth? currentMonth;
    private int MonthIndexPlayerIsIn;

    public required CalendarStaticPanel StaticPanel { get; init; }
    public required Node BackButton { get; init; }
    public required Node ForwardButton { get; init; }
    public required Label BackText { get; init; }
    public required Label ForwardText { get; init; }
    public required Node ForwardArrow { get; init; }
    public required Node ForwardLock { get; init; }

    private static LevelSession Session => GameFlow_Template.i.CurrentSession;

    /// <summary>Turns a page. The player may look one page beyond their own, and no further.</summary>
    public void MoveMonth(bool forward)
    {
        if (CalendarStaticPanel.AnimationHappening || currentMonth is null)
        {
            return;
        }

        // Adding the count keeps the left side from going negative, as % keeps the sign in C#:
        // back from page 0 of 4 gives 3. Swipes don't get that far, since TurnTo hides the key at
        // either end.
        int index = (currentMonth.MonthIndex + (forward ? 1 : -1) + pages.Count) % pages.Count;
        // With the player on page 2, page 3 may be looked at, while 4 is refused with a sound.
        if (forward && index > MonthIndexPlayerIsIn + 1)
        {
            SoundSystem.Play(Sounds.NoClick);
            return;
        }

        StaticPanel.Animate(forward, Session, index, pages[index].Weeks, LevelButtonClicked, USCulture);
        TurnTo(index);
        SoundSystem.Play(Sounds.TurnPage);
    }

    public void LevelButtonClicked(CalendarDay_Week dayClicked) =>
        LevelChoice.Confirm(dayClicked.levelID, () => GoToLevel(dayClicked.levelID));

    public void GoToLevel(int levelID) => LevelChoice.Start(levelID, storeDropped: false);

    protected override void OnEnabled()
    {
        GameFlow_Template.i.OnAndroidBackButtonPress += BackButtonPressed;
        TouchManager.OnSwipeDetected += Swiped;
    }

    /// <summary>
    /// The swipe event is static, so a list that stayed subscribed would go on turning pages after
    /// it was disabled.
    /// </summary>
    protected override void OnDisabled()
    {
        GameFlow_Template.i.OnAndroidBackButtonPress -= BackButtonPressed;
        TouchManager.OnSwipeDetected -= Swiped;
    }

    protected override void OnStart()
    {
        AdManager_Template.Banner_Hide();
        Profile profile = Profile.instance;
        // The player's page is the last one with an open level. If the highest level played is 25
        // and there is a level 26, that one is open and the index is 1.
        Calendar calendar = GetFakeLevelsMenuCalendar(profile.LevelHistory, NO_DBREADER.GetMaxLevel(), ITEMS_PER_PAGE,
            ITEMS_PER_ROW, out MonthIndexPlayerIsIn, profile.GetHistory_GreaterLevel());
        pages = calendar.Years[0].Months;
        // Without levels there are no pages. currentMonth then stays null, and MoveMonth returns
        // before it divides by the count.
        if (pages.Count > 0)
        {
            int index = MonthIndexPlayerIsIn;
            StaticPanel.ChangeMainPanelInstant(Session, index, pages[index].Weeks, LevelButtonClicked, USCulture);
            TurnTo(index);
        }

        AdManager.AdCheck_SetScene(AdManager.INTS_CHECKS_CAMINO);
    }

    private static void BackButtonPressed(bool isPopUpOpen)
    {
        if (!isPopUpOpen)
        {
            GameFlow_Template.i.BackToMenu();
        }
    }

    /// <summary>
    /// Pages count from 0, so page 1 reads 26-50. The range is that of a full page, even if the
    /// last one holds fewer levels.
    /// </summary>
    private static string RangeOf(int page) => $"{page * ITEMS_PER_PAGE + 1}-{(page + 1) * ITEMS_PER_PAGE}";

    /// <summary>
    /// The range texts are set even for a neighbour that does not exist, such as page -1, but the
    /// key that carries them is hidden then.
    /// </summary>
    private void TurnTo(int index)
    {
        currentMonth = pages[index];
        (BackButton.Active, BackText.Text) = (index > 0, RangeOf(index - 1));
        (ForwardButton.Active, ForwardText.Text) = (index < pages.Count - 1, RangeOf(index + 1));
        // The lock appears on the page beyond the player's own, from which MoveMonth refuses to go
        // further.
        ForwardLock.Active = index > MonthIndexPlayerIsIn;
        ForwardArrow.Active = !ForwardLock.Active;
    }

    private void Swiped(TouchManager.Swipe direction, Vector2 velocity)
    {
        Node? button = direction switch
        {
            TouchManager.Swipe.Left => ForwardButton,
            TouchManager.Swipe.Right => BackButton,
            _ => null,
        };
        // A hidden key means there is no page on that side, so the swipe is dropped, as it is
        // under a pop-up.
        if (button is { Active: true } && !PopUp_Template.IsAnyPopUpActive())
        {
            MoveMonth(forward: button == ForwardButton);
        }
    }
}
