/*
 * Handles the player's ways out of a running level and the custom game's clock. Restart and skip
 * hold the keys, open a pop-up and act on its answer, which also lets the keys come back shortly
 * after. Restart, skip and back end as petitions sent by the base class. The clock runs only while
 * UpdateTimer is subscribed to TimeSystem, and SetPauseTimerActive subscribes it.
 */
using Sudoku.Game.Ads.Core;
using Sudoku.Game.Classic.Dialogs;
using Sudoku.Game.Flow;
using RestartSkipEnum = Sudoku.Game.Classic.Dialogs.RestartSkipPopUp.RestartSkipEnum;

namespace Sudoku.Game.Classic.Controllers;

// Restart, skip, back and pause, and the clock of a custom game.
public partial class GameController
{
    private const float SkippedPopUpDelay = 0.1f;

    /// <summary>The banner was up when a restart menu opened, and comes back if the player stays.</summary>
    public static bool WasBanner { get; set; }

    public void RestartLevelButton()
    {
        if (!SceneFullyInitialized)
        {
            return;
        }

        HoldKeys();
        // Read before the banner is hidden, since afterwards the answer would be lost.
        WasBanner = AdManager_Template.Banner_Shown;
        AdManager_Template.Banner_Hide();
        string question = GameModeManager.GameMode == GameModeEnum.Custom ? PopUpPresets.RestartCustom : PopUpPresets.Restart;
        PopUp.ShowPopUp(question, answer =>
        {
            ReleaseKeysSoon();
            if (answer == PopUpResponse.Yes)
            {
                RestartLevelPetition(fromLose: false);
            }
            else
            {
                RestoreBanner();
            }
        });
    }

    public void SkipLevelButton()
    {
        if (SceneFullyInitialized)
        {
            HoldKeys();
            PopUp.ShowAdvancedPopUp(PopUp.RESTARTSKIP_POPUP);
            // The listener removes itself when it runs, so each opening adds one subscription and
            // its answer is handled once.
            RestartSkipPopUp.OnClose += RestartSkipListener;
        }
    }

    public void RestartSkipListener(RestartSkipEnum response)
    {
        ReleaseKeysSoon();
        RestartSkipPopUp.OnClose -= RestartSkipListener;
        switch (response)
        {
            case RestartSkipEnum.none:
                RestoreBanner();
                break;
            case RestartSkipEnum.restart:
                RestartLevelPetition(fromLose: false);
                break;
            // Skipping bypasses LevelFinished, so the last quest and badge are cleared here, and
            // the statics are filled before SkipLevel because its answer opens the win pop-up. In
            // a mode other than Normal no case matches a skip, and only the keys return.
            case RestartSkipEnum.skip when GameModeManager.GameMode == GameModeEnum.Normal:
                (LastFinishedQuest, LastBadgeWon) = (null, null);
                PassDataToWinPopUp(skipped: true);
                SkipLevel();
                break;
        }
    }

    public override void PlayerBackToMenu()
    {
        if (SceneFullyInitialized && oneFrameBackSafe)
        {
            // Stays false until the next OnUpdate, so two back requests in one frame send one
            // petition.
            oneFrameBackSafe = false;
            AdManager_Template.Banner_Hide();
            base.PlayerBackToMenu();
        }
    }

    public void PauseGame()
    {
        if (SceneFullyInitialized)
        {
            pausePanel?.LaunchPausePanel();
        }
    }

    /// <summary>Stops the clock of a custom game, or lets it run.</summary>
    public void SetPauseTimerActive(bool isInactive)
    {
        // Unsubscribing first keeps UpdateTimer from being attached twice, which would count each
        // tick double.
        TimeSystem.OnTimerUpdate -= UpdateTimer;
        if (!isInactive && !isLevelFinished && GameModeManager.GameMode == GameModeEnum.Custom)
        {
            TimeSystem.OnTimerUpdate += UpdateTimer;
        }
    }

    /// <summary>The win screen runs the continuation once the player leaves it.</summary>
    protected override void SkipPerformed(Action? DoAfter) => Run(DelayedPopUpWin(SkippedPopUpDelay));

    protected override void AndroidBackButtonPressed(bool HayPopup)
    {
        if (!HayPopup && GameStarted && !LosePopUp)
        {
            PlayerBackToMenu();
        }
    }

    private static void RestoreBanner()
    {
        if (WasBanner)
        {
            AdManager_Template.Banner_Show();
        }
    }

    private void UpdateTimer(DateTime obj)
    {
        // A tick counts only when the view has a custom timer to show it.
        if (View?.TopCustomTimer is not null)
        {
            currentSession.CustomGameTime++;
            Checkpoint.GameChanged();
            ShowTime();
        }
    }

    private void ShowTime() => View?.TopCustomTimer?.Text = PlayTexts.Time(currentSession.CustomGameTime);
}
