/*
 * Runs the dialog after a lost level, or a timed win notice when LosePopUp is false. Continue goes
 * through Rewarded, which gives the reward at once or first shows or loads a video; Grant then
 * lowers the session's errors and returns to the board. Retry goes through LoseButtonClicked to a
 * restart. These exits share Leave, which plays the exit animation, runs the given step and
 * deactivates the node. Clickable guards Continue, RetryButton.Interactable guards Retry, and
 * banerAfter records that the reward was given.
 */
using Sudoku.Game.Ads.Core;
using Sudoku.Game.Ads.Policy.Rewards;
using Sudoku.Game.Classic.Board;
using Sudoku.Game.Classic.Controllers;
using Sudoku.Game.Classic.Dialogs.Win;
using Sudoku.Game.Flow;
using Sudoku.Game.Flow.Profiles;
using Sudoku.Game.Flow.Sessions;
using RewardType = Sudoku.Game.Ads.Policy.Rewards.SmartRewardedVideo.RewardType;

namespace Sudoku.Game.Classic.Dialogs;

/// <summary>
/// The pop-up of a lost level, on either board: start again, or go on for a video. Without <see cref="LosePopUp"/> it is
/// a plain win notice that closes by itself.
/// </summary>
public sealed class PopUpWinController : VideoOfferPopUp
{
    private const float WinNoticeSeconds = 2;
    private const float WinCloseDelay = 0.5f;

    /// <summary>
    /// Set by Grant. It tells AfterVideo that the player is going on, and Leave to bring the banner
    /// back.
    /// </summary>
    private bool banerAfter;

    public bool LosePopUp { get; init; }
    public required TButton RetryButton { get; init; }
    public required Node SpinImage { get; init; }

    /// <summary>The video symbol, which a game without ads does not have.</summary>
    public Node? AdImg_Obj { get; init; }

    public Sprite? filledStar { get; init; }
    public Sprite? nonfilledStar { get; init; }
    public IReadOnlyList<Image> stars_images { get; init; } = [];
    public LocalizationText? TipText { get; init; }

    /// <summary>Starts the level again.</summary>
    public void LoseButtonClicked()
    {
        if (!RetryButton.Interactable)
        {
            return;
        }

        // Both buttons go dead and the pending waits are dropped, so that a video which finishes
        // loading now does not cut into the restart.
        RetryButton.Interactable = Clickable = false;
        StopListening();
        StopRoutines();
        // Under IsGamePlay2 the difficulty is reported as 1; otherwise it is the classic
        // session's, or 0 when there is no session.
        new GameEvents.GEvent_Game_RetryGame
        {
            LevelID = CurrentBoard.LevelID ?? 0,
            Type = GameModeManager.GameMode,
            CustomDiff = GameModeManager.IsGamePlay2 ? 1 : CurrentBoard.ClassicSession?.CustomGameDiff ?? 0,
        }.FireEvent();
        Leave(() => GameController_Template.RestartLevelPetition(fromLose: true));
    }

    public override void Rewarded()
    {
        if (!Clickable)
        {
            Trace.Log("Clikable is False");
            return;
        }

        // Turned off before the cases part, so a double tap asks for one reward only.
        Clickable = false;
        if (Profile.instance.IsNoAds)
        {
            GiveReward(watched: false);
            return;
        }

        Trace.Log("intentando resolver el anuncio");
        if (!DeviceContext.HasInternet)
        {
            GiveReward(watched: false);
        }
        else if (AdManager_Template.i is not null)
        {
            ShowOrLoadVideo();
        }
    }

    /// <summary>Returns to the board.</summary>
    public void ClosePopUpLose()
    {
        // Retry goes dead too: during the exit it would throw away the board that was just paid for.
        RetryButton.Interactable = Clickable = false;
        // Runs once the exit animation is over, so play does not start again beneath the dialog.
        Leave(() =>
        {
            GameController.GameStarted = true;
            GameController.LosePopUp = false;
            UIManager.i?.ActualizeErrorText();
        });
    }

    public void WinButtonClicked()
    {
        // ShowWin calls this after 2 s and the close follows 0.5 s later, so the notice begins to
        // leave after about 2.5 s.
        Clickable = false;
        Profile.instance.RateToShow++;
        RunAfter(Wait.Seconds(WinCloseDelay), ClosePopUp);
    }

    /// <summary>
    /// A lost level closed this way is not continued: its session is discarded and the level
    /// entered anew. The win notice only becomes clickable again.
    /// </summary>
    public override void ClosePopUp() => Leave(LosePopUp ? DiscardAndReenter : () => Clickable = true);

    /// <summary>
    /// Leaving by the back key counts as Retry, not as Continue.
    /// </summary>
    public override void CloseFromBack() => LoseButtonClicked();

    protected override void OnEnabled()
    {
        banerAfter = false;
        animator.StartEnterAnimation(() => RetryButton.Interactable = Clickable = true);
        AdManager_Template.Banner_Hide();
        // Clears a spinner left from an earlier opening. It also turns Retry on, while Continue
        // stays barred by Clickable until the entry animation ends.
        ClearLoadingState();
        Clickable = false;
        if (LosePopUp)
        {
            Checkpoint.Due();
        }
        else
        {
            ShowWin();
        }
    }

    protected override void Grant(bool watched, RewardType type)
    {
        // Builds the same event for both kinds of session, which differ only in where the level
        // and difficulty come from.
        GameEvents.GEvent_Game_ContinueGame Continued(int level, int difficulty) => new()
        {
            LevelID = level,
            CustomDiff = difficulty,
            Type = GameModeManager.GameMode,
            wasRewarded = watched,
            RewardType = type,
        };

        // The session is marked as continued, its errors are cut by ErrorsLeftOf, and its count of
        // deleted errors starts again from 0.
        if (CurrentBoard.ClassicSession is { } classic)
        {
            Continued(classic.LevelID, classic.CustomGameDiff).FireEvent();
            (classic.ContinuedSession, classic.Errors, classic.DeleteErrorCount) = (true, ErrorsLeftOf(classic.Errors), 0);
        }

        if (CurrentBoard.BookSession is { } book)
        {
            (book.ContinuedSession, book.Errors, book.DeleteErrorCount) = (true, ErrorsLeftOf(book.Errors), 0);
            Continued(book.LevelID, book.CustomGameDiff).FireEvent();
        }

        Profile.instance.ContinueTutorial = true;
        UIManager.i?.ActualizeErrorText();
        UIManager.i?.ActualizeHintStatus();
        // Has to precede the close, since the last step of Leave reads it.
        banerAfter = true;
        ClosePopUpLose();
    }

    protected override void LoadFailed() => GiveUpLoading();

    protected override void AfterVideo()
    {
        bool continued = banerAfter;
        // No reward came, so Continue is offered again. After a reward this is skipped, because
        // ClearLoadingState would turn Retry back on during the exit.
        if (!continued)
        {
            Clickable = true;
            RunAfter(Wait.Frame, ClearLoadingState);
        }
    }

    /// <summary>
    /// In mode 1 a continue takes back a single error, so 3 become 2; in any other mode the count
    /// returns to 0.
    /// </summary>
    private static int ErrorsLeftOf(int errors) => RemoteConfigManager.CONTINUE_MODE == 1 ? errors - 1 : 0;

    private static void DiscardAndReenter()
    {
        // Read before the discard, since the id belongs to the game being given up. Without one,
        // the profile supplies the next level.
        int level = CurrentBoard.LevelID ?? Profile.instance.GetNextLevel_ID(StraightNext: false);
        new GEvent_GC_SessionDiscardPetition { Store = false }.FireEvent();
        GameFlow_Template.i.GoToGame(level);
    }

    private void ShowWin()
    {
        // Two stars fill places 0 and 1 and leave the others empty. With no session, 0 goes into
        // the reckoning.
        int stars = LevelSession_Template.AmountOfStars(CurrentBoard.Session?.Beated ?? 0);
        for (int i = 0; i < stars_images.Count; i++)
        {
            stars_images[i].Sprite = i < stars ? filledStar : nonfilledStar;
        }

        if (ClassicResult.TipFor(stars) is { } tip)
        {
            TipText?.Show(tip);
        }

        SoundSystem.Play(Sounds.Win);
        RunAfter(Wait.Seconds(WinNoticeSeconds), WinButtonClicked);
    }

    private void ShowOrLoadVideo()
    {
        if (SmartRewardedVideo.isLoaded)
        {
            LaunchVideo();
        }
        else if (!RewardedLoading)
        {
            // The wait is set up before the load is asked for, so that a quick answer is not
            // missed. A load already under way is left alone.
            AwaitLoad(Steps.After(Wait.Seconds(LoadTimeOutSeconds), GiveUpLoading));
            AdManager_Template.Rewarded_LoadAd();
            SetLoadingState();
        }
    }

    /// <summary>
    /// Serves both a failed load and the timeout. Unlike the delete-error offer, it gives no reward
    /// after a timeout but makes Continue ready for another try. RewardedLoading has to be cleared,
    /// or the next tap would neither show nor load a video.
    /// </summary>
    private void GiveUpLoading()
    {
        StopListening();
        ClearLoadingState();
        RewardedLoading = false;
        Clickable = true;
    }

    /// <summary>
    /// Retry is left as it is, so the player need not sit out the load.
    /// </summary>
    private void SetLoadingState()
    {
        SpinImage.Active = true;
        AdImg_Obj?.Active = false;
        RewardedButton.Interactable = false;
    }

    private void ClearLoadingState()
    {
        SpinImage.Active = false;
        AdImg_Obj?.Active = true;
        RewardedButton.Interactable = RetryButton.Interactable = true;
    }

    /// <summary>
    /// The given step, the banner and the switching off of the node all wait for the end of the
    /// exit animation, and run in that order.
    /// </summary>
    private void Leave(Action then) => animator.StartExitAnimation(() =>
    {
        then();
        if (banerAfter)
        {
            AdManager_Template.Banner_Show();
        }

        Node.Active = false;
    });
}
