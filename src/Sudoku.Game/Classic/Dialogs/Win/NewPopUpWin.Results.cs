using Sudoku.Game.Books.Board;
using Sudoku.Game.Classic.Controllers;
using Sudoku.Game.Progress.Badges;
using Sudoku.Game.Progress.Quests;

namespace Sudoku.Game.Classic.Dialogs.Win;

// What the controller of the board in play noted down as the level ended.
public sealed partial class NewPopUpWin
{
    /// <summary>The level was one of a puzzle book.</summary>
    public static bool isV2 { get; private set; }

    public static int LevelFinished_ID => isV2 ? GameController2.LevelFinished_ID : GameController.LevelFinished_ID;
    public static float LevelFinished_Beated => isV2 ? GameController2.LevelFinished_Beated : GameController.LevelFinished_Beated;
    public static int LevelFinished_CalID => isV2 ? GameController2.LevelFinished_CalID : GameController.LevelFinished_CalID;
    public static int LevelFinished_Errors => isV2 ? GameController2.LevelFinished_Errors : GameController.LevelFinished_Errors;
    public static int BookID => isV2 ? GameController2.LevelFinished_BookID : 0;
    public static bool BookCompleted => isV2 && GameController2.LevelFinished_BookCompleted;
    public static Quest? LastFinishedQuest => isV2 ? GameController2.LastFinishedQuest : GameController.LastFinishedQuest;
    public static Badge_Parameters? LastBadgeWon => isV2 ? GameController2.LastBadgeWon : GameController.LastBadgeWon;

    public static int LevelFinished_CalYear =>
        isV2 ? GameController2.LevelFinished_CalYear : GameController.LevelFinished_CalYear;

    public static int LevelFinished_MaxErrors =>
        isV2 ? GameController2.LevelFinished_MaxErrors : GameController.LevelFinished_MaxErrors;

    public static int LevelFinished_CustomDiff =>
        isV2 ? GameController2.LevelFinished_CustomDiff : GameController.LevelFinished_CustomDiff;

    public static int LevelFinished_CustomTime =>
        isV2 ? GameController2.LevelFinished_CustomTime : GameController.LevelFinished_CustomTime;

    public static int? LevelFinished_OtherBestTime =>
        isV2 ? GameController2.LevelFinished_OtherBestTime : GameController.LevelFinished_OtherBestTime;

    public static bool LevelFinished_IsBestTime =>
        isV2 ? GameController2.LevelFinished_IsBestTime : GameController.LevelFinished_IsBestTime;

    public static string ErrorLine => PlayTexts.Errors(LevelFinished_Errors, LevelFinished_MaxErrors);
}
