/*
 * Turns a correctly filled board into a win. CheckToWinLevel tests the cells and calls
 * LevelFinished, which closes the board, copies the session's result into the statics, compares a
 * custom time with the record, and only then lets the base class send its petitions. Badges
 * follow, and the win pop-up opens after a short delay. A skipped level shares the statics: it
 * fills them through PassDataToWinPopUp without going through LevelFinished.
 */
using Sudoku.Game.Ads.Core;
using Sudoku.Game.Flow;
using Sudoku.Game.Flow.Custom;
using Sudoku.Game.Flow.Daily;
using Sudoku.Game.Flow.Profiles;
using Sudoku.Game.Flow.Sessions;
using Sudoku.Game.Progress.Badges;
using Sudoku.Game.Progress.Quests;
using Sudoku.Game.Progress.Stars;

namespace Sudoku.Game.Classic.Controllers;

// The win. The statics are what the win screen shows; they last until the next level ends.
public partial class GameController
{
    private const float WinPopUpDelay = 0.45f;

    public static bool LevelFinished_Skipped { get; private set; }
    public static int LevelFinished_ID { get; private set; }
    public static float LevelFinished_Beated { get; private set; }
    public static int LevelFinished_CalID { get; private set; }
    public static int LevelFinished_CalYear { get; private set; }
    public static int LevelFinished_CustomDiff { get; private set; }
    public static int LevelFinished_CustomTime { get; private set; }
    public static int LevelFinished_Errors { get; private set; }

    /// <summary>0 when errors were unlimited.</summary>
    public static int LevelFinished_MaxErrors { get; private set; }

    /// <summary>The best earlier time at a custom game's difficulty, in seconds.</summary>
    public static int? LevelFinished_OtherBestTime { get; private set; }

    public static bool LevelFinished_IsBestTime { get; private set; }
    public static Quest? LastFinishedQuest { get; private set; }
    public static Badge_Parameters? LastBadgeWon { get; private set; }

    public void CheckToWinLevel()
    {
        // The count is tested as well because TrueForAll is true for an empty list, which would
        // otherwise win at once.
        if (currentSession.SquareValuesList is { Count: CellCount } cells
            && cells.TrueForAll(cell => !cell.IsEmpty && cell.isCorrect))
        {
            LevelFinished();
        }
    }

    public override void LevelFinished()
    {
        // isLevelFinished is set in base.LevelFinished below, so a second call ends here and gives
        // no second helping of power or badges.
        if (isLevelFinished)
        {
            return;
        }

        if (currentSession.NewSession)
        {
            Trace.LogError("Level Finished Called when Session is NEW!");
            return;
        }

        GameStarted = false;
        HoldKeys();
        StopRoutines();
        // Must come before CompareWithRecord, which reads the difficulty and time copied here and
        // whose two results this call resets.
        PassDataToWinPopUp(skipped: false);
        CompareWithRecord();
        Trace.LogWarning("WINLVL");
        new GameEvents.GEvent_Game_LevelFinished
        {
            LevelID = LevelFinished_ID,
            CustomDiff = LevelFinished_CustomDiff,
            Type = GameModeManager.GameMode,
        }.FireEvent();
        if (currentSession.LastLevelOnTile)
        {
            Profile.instance.UnlockTileAnimation = currentSession.Tile + 1;
        }

        LastFinishedQuest = null;
        // Listens just while the base class sends its petitions, so a quest completed during them
        // is caught. If several complete, the last one stays.
        QuestManager_Template.i?.OnQuestCompleted += CheckForQuestCompleted;
        base.LevelFinished();
        QuestManager_Template.i?.OnQuestCompleted -= CheckForQuestCompleted;
        AwardBadges();

        // Started after StopRoutines above, so that this wait is not stopped along with the rest.
        Run(DelayedPopUpWin(WinPopUpDelay));
        TimeSystem.OnTimerUpdate -= UpdateTimer;
        Profile.instance.Power += Constants.WinPower;
        AdManager_Template.Banner_Hide();
        View?.ActualizeCoins();
        View?.ActualizePowerText();
    }

    /// <summary>Wins whatever the board holds.</summary>
    public void DebugWin()
    {
        if (!currentSession.NewSession && GameStarted)
        {
            LevelFinished();
        }
    }

    /// <summary>
    /// Takes the session's figures as they stand at the call; a skip reports 0 for Beated whatever
    /// the session holds.
    /// </summary>
    public void PassDataToWinPopUp(bool skipped)
    {
        LevelSession session = currentSession;
        LevelFinished_Skipped = skipped;
        LevelFinished_ID = session.LevelID;
        LevelFinished_Beated = skipped ? 0 : session.Beated;
        LevelFinished_CalID = session.CalLevelID;
        LevelFinished_CalYear = session.CalYear;
        LevelFinished_CustomDiff = session.CustomGameDiff;
        LevelFinished_CustomTime = session.CustomGameTime;
        LevelFinished_Errors = session.Errors;
        LevelFinished_MaxErrors = session.Difficulty.lives;
        LevelFinished_OtherBestTime = null;
        LevelFinished_IsBestTime = false;
    }

    private static IEnumerable<Wait> DelayedPopUpWin(float time) => waitFor(time, OpenWinPopUp);

    private static void OpenWinPopUp() => PopUp.ShowAdvancedPopUp(PopUp.NEWWIN_POPUP);

    private static void CompareWithRecord()
    {
        if (GameModeManager.GameMode == GameModeEnum.Custom)
        {
            LevelFinished_OtherBestTime = GameFlow_CustomGame.i.GetRecord(LevelFinished_CustomDiff)?.TimeObtained;
            // With no record the time is the best by default; otherwise it must be strictly lower.
            // Against a record of 300, 299 is a best time and 300 is not.
            LevelFinished_IsBestTime = LevelFinished_OtherBestTime is not { } best || LevelFinished_CustomTime < best;
        }
    }

    private static void AwardBadges()
    {
        // Cleared first so that a badge from an earlier level is not shown again; the handler then
        // keeps the last badge gained between the two subscription lines.
        LastBadgeWon = null;
        BadgeManager.OnPlayerGainedABadge += CheckForBadgeWon;
        if (GameModeManager.GameMode == GameModeEnum.Challenge)
        {
            CalendarChallenge.CheckForCalendarBadges();
        }

        StarManager.CalculateTotalStars();
        BadgeManager.OnPlayerGainedABadge -= CheckForBadgeWon;
    }

    private static void CheckForQuestCompleted(Quest quest) => LastFinishedQuest = quest;

    private static void CheckForBadgeWon(BadgeData data) => LastBadgeWon = data.Parameters;
}
