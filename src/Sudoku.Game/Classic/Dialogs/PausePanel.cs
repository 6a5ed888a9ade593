/*
 * Runs the paused page: when it opens, what it says and what closing restores. LaunchPausePanel
 * hides the banner, copies texts from the game screen's labels through ShowFacts, shows the page
 * and raises OnPause; Close undoes this, and UnPause decides whether an ad comes before it.
 * OnFocus opens the page on a return to the window, provided that CanPause agrees. Opening and
 * closing share bannerShown, and the wait for an ad ends on outOfApp.
 */
using Sudoku.Game.Ads.Core;
using Sudoku.Game.Ads.Policy.Resuming;
using Sudoku.Game.Books.Kiosk;
using Sudoku.Game.Flow;
using Sudoku.Game.Flow.Custom;
using Sudoku.Game.Services.Rating;

namespace Sudoku.Game.Classic.Dialogs;

/// <summary>
/// Hides the board while play is paused, which the pause key asks for and a return to the window does by itself.
/// Resuming may show an ad first.
/// </summary>
public sealed partial class PausePanel : Component, IOverlay
{
    /// <summary>
    /// True while the focus is elsewhere or an ad is up. CloseAfterAd waits for it to turn false.
    /// </summary>
    private bool outOfApp;
    /// <summary>
    /// Whether the banner was up before the pause, and so whether Close brings it back.
    /// </summary>
    private bool bannerShown;

    /// <summary>Raised with true when the panel opens, and with false when it closes.</summary>
    public new event Action<bool>? OnPause;

    public required Node MainPausePanel { get; init; }

    // The game screen's own labels, from which the panel takes its facts. A scene may lack those of other modes.
    public required Label originalErrorText { get; init; }
    public Label? originalLevelText { get; init; }
    public Label? originalCustomDiffText { get; init; }
    public Label? originalCalendarText { get; init; }

    public required Label[] ErrorText { get; init; }
    public required Label LevelText { get; init; }
    public required Label CustomDiffText { get; init; }
    public required Label CustomTimeText { get; init; }
    public required Label CalendarText { get; init; }
    public required Label KioskTitleText { get; init; }
    public required Label KioskProgText { get; init; }
    public required Node NormalGO { get; init; }
    public required Node CustomGO { get; init; }
    public required Node CalendarGO { get; init; }
    public required Node KioskGO { get; init; }
    public required Image CustomIcon { get; init; }
    public required Sprite[] CustomSprites { get; init; }
    public required Node ExtrmeIcon { get; init; }

    Node? IOverlay.Shown => MainPausePanel.Active ? MainPausePanel : null;

    /// <summary>
    /// Asked when the focus changes, and not by LaunchPausePanel, which opens the page whatever
    /// this says.
    /// </summary>
    private static bool CanPause =>
        !AdManager_Template.MinimizedForAd
        && !PopUp_Template.IsAnyPopUpActive()
        && CurrentBoard.Session is { IsOpen: true }
        && !InAppRateManager.OutForReview
        && AppMaximizedPausePanel.MinimizingTriggersNormalPause;

    public void LaunchPausePanel()
    {
        if (!MainPausePanel.Active)
        {
            // Noted only when the page was closed: a repeat call finds the banner already hidden
            // by the first one and would record false.
            bannerShown = AdManager_Template.Banner_Shown;
        }

        AdManager_Template.Banner_Hide();
        ShowFacts(GameModeManager.GameMode);
        MainPausePanel.Active = true;
        OnPause?.Invoke(true);
    }

    /// <summary>The back key resumes, as the panel's button does.</summary>
    void IOverlay.OnBackKey() => UnPause();

    protected override void OnFocus(bool focused)
    {
        // Set ahead of the CanPause test, so that a return from an ad releases CloseAfterAd even
        // when no pause is allowed.
        outOfApp = !focused;
        if (!CanPause)
        {
            return;
        }

        if (focused)
        {
            CheckPreload();
            LaunchPausePanel();
        }
        else
        {
            AdManager_Template.FireTimersReset();
        }
    }

    /// <summary>
    /// Drops a label's caption and keeps its value: "Level 12" gives "12", a text without spaces
    /// stays whole, and a missing label gives an empty text.
    /// </summary>
    private static string LastWord(Label? label) => label?.Text.Split(' ')[^1] ?? "";

    private void ShowFacts(GameModeEnum mode)
    {
        foreach (Label errors in ErrorText)
        {
            errors.Text = LastWord(originalErrorText);
        }

        LevelText.Text = LastWord(originalLevelText);
        CustomDiffText.Text = originalCustomDiffText?.Text ?? "";
        CalendarText.Text = originalCalendarText?.Text ?? "";

        KioskGO.Active = GameModeManager.IsKioskGameplay;
        CustomGO.Active = mode == GameModeEnum.Custom;
        CalendarGO.Active = mode == GameModeEnum.Challenge;
        // The plain card is the fallback for when none of the other three applies.
        NormalGO.Active = !(KioskGO.Active || CustomGO.Active || CalendarGO.Active);
        if (KioskGO.Active && KioskManager_Template.GetBookData(mode) is { } book)
        {
            KioskTitleText.Text = KioskManager.GetKioskTypeText(mode);
            // The level in play follows those already played: with 4 of 50 done this reads 5/50.
            KioskProgText.Text = $"{book.LevelsPlayed + 1}/{book.MaxLevel}";
        }

        if (CustomGO.Active && CurrentBoard.ClassicSession is { } session)
        {
            CustomTimeText.Text = PlayTexts.Time(session.CustomGameTime);
            // An index outside CustomSprites yields null, and the icon then keeps the sprite it
            // has.
            CustomIcon.Sprite = CustomSprites.ElementAtOrDefault(session.CustomGameDiff) ?? CustomIcon.Sprite;
            ExtrmeIcon.Active = session.CustomGameDiff == CustomGameManager.Extreme;
        }
    }

    private void Close()
    {
        // Listeners hear of the close while the page is still active, whereas on opening they are
        // told after it is shown.
        OnPause?.Invoke(false);
        if (bannerShown)
        {
            AdManager_Template.Banner_Show();
        }

        MainPausePanel.Active = false;
    }
}
