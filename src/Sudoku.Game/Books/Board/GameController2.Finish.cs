/*
 * Ends a won book level and gathers what the win screen shows. LevelFinished closes input, stores
 * the session's figures in the statics and fires the finish event. It then listens for badges,
 * quests and a completed book while the base class and StarManager do their work, so rewards
 * announced in that span land in the statics. The win pop-up is scheduled last, after the statics
 * are filled.
 */
using Sudoku.Game.Ads.Core;
using Sudoku.Game.Books.Kiosk;
using Sudoku.Game.Books.Sessions;
using Sudoku.Game.Classic;
using Sudoku.Game.Flow;
using Sudoku.Game.Flow.Profiles;
using Sudoku.Game.Progress.Badges;
using Sudoku.Game.Progress.Quests;
using Sudoku.Game.Progress.Stars;

namespace Sudoku.Game.Books.Board;

// The win. The statics are what the win screen shows; they last until the next book level ends.
public sealed partial class GameController2
{
    private const float WinPopUpDelay = 0.45f;

    public static Quest? LastFinishedQuest { get; private set; }
    public static Badge_Parameters? LastBadgeWon { get; private set; }
    public static int LevelFinished_ID { get; private set; }
    public static float LevelFinished_Beated { get; private set; }
    public static int LevelFinished_Errors { get; private set; }
    public static int LevelFinished_MaxErrors { get; private set; }
    /// <summary>
    /// Written only by TakeBook, so it belongs with a kiosk event and not with RecordResult's
    /// figures.
    /// </summary>
    public static int LevelFinished_BookID { get; private set; }
    public static bool LevelFinished_BookCompleted { get; private set; }

    // A book level has no date, difficulty or clock.
    public static int LevelFinished_CalID => 0;
    public static int LevelFinished_CalYear => 0;
    public static int LevelFinished_CustomDiff => 0;
    public static int LevelFinished_CustomTime => 0;
    public static int? LevelFinished_OtherBestTime => null;
    public static bool LevelFinished_IsBestTime => false;

    public override void LevelFinished()
    {
        // GameStart clears NewSession, so a win reported before the level has started records
        // nothing and shows no pop-up.
        if (currentSession.NewSession)
        {
            Trace.LogError("Level Finished Called when Session is NEW!");
            return;
        }

        GameStarted = false;
        CloseInput();
        // Must precede the RunAfter below, or the win pop-up would be stopped with the rest. It
        // also ends a pending solved check, which could set GameStarted again.
        StopRoutines();
        // Runs before the event, which carries LevelFinished_ID, and before the reward listeners,
        // whose results it would otherwise wipe.
        RecordResult(currentSession);
        Trace.LogWarning("WINLVL");
        new GameEvents.GEvent_Game_LevelFinished { LevelID = LevelFinished_ID, Type = GameModeManager.GameMode }.FireEvent();

        ListenForRewards();
        try
        {
            base.LevelFinished();
            StarManager.CalculateTotalStars(false);
        }
        finally
        {
            // The handlers are static and outlive this controller. Left attached after an
            // exception, they would be added a second time by the next win.
            StopListeningForRewards();
        }

        RunAfter(Wait.Seconds(WinPopUpDelay), () => PopUp.ShowAdvancedPopUp(PopUp.NEWWIN_POPUP));
        Profile.instance.Power += Constants.WinPower;
        AdManager_Template.Banner_Hide();
    }

    /// <summary>Wins whatever the board holds.</summary>
    public void DebugWin()
    {
        // GameStarted turns true only after the solved check in GameStart and false again on a
        // win, so a repeated call does nothing.
        if (!currentSession.NewSession && GameStarted)
        {
            LevelFinished();
        }
    }

    private static void RecordResult(LevelSession2 level)
    {
        LevelFinished_ID = level.LevelID;
        LevelFinished_Beated = level.Beated;
        LevelFinished_Errors = level.Errors;
        LevelFinished_MaxErrors = level.Difficulty.lives;
        LevelFinished_BookCompleted = false;
        (LastFinishedQuest, LastBadgeWon) = (null, null);
    }

    private static void ListenForRewards()
    {
        BadgeManager.OnPlayerGainedABadge += TakeBadge;
        // Without a quest manager nothing is attached, and LastFinishedQuest stays null from
        // RecordResult.
        QuestManager_Template.i?.OnQuestCompleted += TakeQuest;
        GEvent_Kiosk_LevelFinished.RegisterListener(TakeBook);
    }

    private static void StopListeningForRewards()
    {
        BadgeManager.OnPlayerGainedABadge -= TakeBadge;
        QuestManager_Template.i?.OnQuestCompleted -= TakeQuest;
        GEvent_Kiosk_LevelFinished.UnregisterListener(TakeBook);
    }

    /// <summary>
    /// Each call overwrites the last, so of several badges won at once the final one is shown.
    /// </summary>
    private static void TakeBadge(BadgeData badge) => LastBadgeWon = badge.Parameters;

    private static void TakeQuest(Quest quest) => LastFinishedQuest = quest;

    private static void TakeBook(GEvent_Kiosk_LevelFinished result) =>
        (LevelFinished_BookCompleted, LevelFinished_BookID) = (result.IsBookCompleted, result.KioskLevel.BookID);
}
