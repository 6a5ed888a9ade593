/*
 * Drives the calendar screen from the moment the safe area is ready. SetUp builds the calendar,
 * picks the month to open on and fills the three panels without a slide. After that, arrows and
 * swipes go through MoveMonth, which finds the neighbouring month, makes it current and slides all
 * three panels together. A click on a day reaches DayButtonClicked, which starts the game at once
 * or asks first. Handlers are attached in OnEnabled and OnStart and taken off in OnDisabled.
 */
using Sudoku.Game.Ads.Core;
using Sudoku.Game.Ads.Policy;
using Sudoku.Game.Flow.Sessions;
using Sudoku.Game.UI.Adaptation;
using Sudoku.Game.UI.Gestures;

namespace Sudoku.Game.Flow.Daily.Views;

/// <summary>The calendar screen: pages through the months and starts the challenge of the day that is chosen.</summary>
public sealed class ChallengeCalendarController : Component
{
    private Calendar? calendar;
    private CalendarMonth? currentMonth;
    private bool usCulture;

    public required SafeAreaHelper safeAreaHelper { get; init; }
    public required CalendarStaticPanel StaticPanel { get; init; }
    public required CalendarYearStaticPanel YearStaticPanel { get; init; }
    public required CalendarCopaStaticPanel CopaStaticPanel { get; init; }

    private static LevelSession Session => GameFlow_Challenge.i.ChallengeSession;

    public void MoveMonth(bool forward)
    {
        // Ignores input before SetUp has made the calendar and during a slide. The grid's flag
        // serves for all three panels, as they start together.
        if (CalendarStaticPanel.AnimationHappening || calendar is null)
        {
            return;
        }

        if (Neighbour(forward) is not { } month)
        {
            SoundSystem.Play(Sounds.NoClick);
            return;
        }

        // Set before the slides start, so the next call to Neighbour counts from the new month.
        currentMonth = month;
        StaticPanel.Animate(forward, Session, month.MonthIndex, month.Weeks, DayButtonClicked, usCulture);
        YearStaticPanel.Animate(forward, month.MonthIndex, month.Year);
        CopaStaticPanel.Animate(forward, month);
        SoundSystem.Play(Sounds.TurnPage);
    }

    /// <summary>Plays a day, after asking if that would give up the open game of another.</summary>
    public void DayButtonClicked(CalendarDay_Week day)
    {
        // Asks only when a session is open for another date. With none open, or with this day's
        // own game, Play runs directly with a Yes.
        if (Session.NewSession || CalendarChallenge.IsGameOf(Session, day.Date))
        {
            Play(PopUpResponse.Yes);
        }
        else
        {
            PopUp_Template.ShowPopUp(PopUpPresets.SureChallenge, Play);
        }

        void Play(PopUpResponse answer)
        {
            if (answer == PopUpResponse.Yes)
            {
                // The year goes along because day numbers shift: 31 December is day 366 in 2024
                // but 365 in 2023.
                GameFlow_Challenge.i.GoToChallenge(day.Date.DayOfYear, day.Date.Year);
            }
        }
    }

    public void BackToNormalGameplay() => GameFlow_Template.i.GoToGame(GameFlow_Template.NextLevel);

    protected override void OnEnabled()
    {
        GameFlow_Template.i.OnAndroidBackButtonPress += BackPressed;
        TouchManager.OnSwipeDetected += Swiped;
    }

    protected override void OnDisabled()
    {
        GameFlow_Template.i.OnAndroidBackButtonPress -= BackPressed;
        TouchManager.OnSwipeDetected -= Swiped;
        // Covers a screen that is disabled before the safe area was ready; removing a handler that
        // is not attached does nothing.
        safeAreaHelper.OnSafeAreaFinished -= SetUp;
    }

    protected override void OnStart()
    {
        // The area may be ready before this component starts, so the state is checked first and
        // the event awaited only if needed.
        if (safeAreaHelper.SafeAreaFinished)
        {
            SetUp();
        }
        else
        {
            safeAreaHelper.OnSafeAreaFinished += SetUp;
        }
    }

    private static void BackPressed(bool isPopUpOpen)
    {
        if (!isPopUpOpen)
        {
            GameFlow_Template.i.BackToMenu();
        }
    }

    private void SetUp()
    {
        // Detached first, so that a later firing of the event cannot set the screen up again and
        // throw the player back to the opening month.
        safeAreaHelper.OnSafeAreaFinished -= SetUp;
        AdManager_Template.Banner_Hide();
        usCulture = CalendarChallenge.DefaultUSCulture;
        calendar = CalendarChallenge.GetCalendar(usCulture);

        // A clock set to before the first challenge gives no month: show the first one, all locked.
        var month = currentMonth = calendar.GetTodaysMonth() ?? CalendarChallenge.LockedFirstMonth(usCulture);
        StaticPanel.ChangeMainPanelInstant(Session, month.MonthIndex, month.Weeks, DayButtonClicked, usCulture);
        // The title panel keeps this calendar for its later slides, so Init has to come before any
        // Animate.
        YearStaticPanel.Init(calendar, month.MonthIndex, month.Year);
        CopaStaticPanel.Init(month);
        AdManager.AdCheck_SetScene(AdManager.INTS_CHECKS_CALENDAR);
    }

    /// <summary>
    /// Gives null before SetUp as well, when there is no current month to count from.
    /// </summary>
    private CalendarMonth? Neighbour(bool forward) =>
        currentMonth is { } month ? calendar?.GetNeighbour(month.MonthIndex, month.Year, forward) : null;

    private void Swiped(TouchManager.Swipe direction, Vector2 velocity)
    {
        // A swipe to the left pulls in the next month, as turning a page does; vertical swipes are
        // ignored.
        var forward = direction == TouchManager.Swipe.Left;
        var isSideways = forward || direction == TouchManager.Swipe.Right;
        // Checking the neighbour here keeps a swipe at either end silent, while an arrow there
        // plays the refusal sound.
        if (isSideways && Neighbour(forward) is not null && !PopUp_Template.IsAnyPopUpActive())
        {
            MoveMonth(forward);
        }
    }
}
