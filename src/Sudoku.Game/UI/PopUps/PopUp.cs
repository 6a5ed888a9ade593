/*
 * Supplies the keys by which ShowAdvancedPopUp finds a scene's pop-ups in the AdvancedPopUp
 * dictionary. A key that the scene did not register only logs an error there, but makes
 * IsAdvancedPopUpActive(alias) throw.
 */
namespace Sudoku.Game.UI.PopUps;

/// <summary>Every scene has one, active, holding the scene's pop-ups under these aliases.</summary>
public sealed class PopUp : PopUp_Template
{
    public const string QUEST_ADV_POPUP = "QuestPopUp";
    public const string SETTINGS_ADV_POPUP = "SettingsPopUp";
    public const string LOSE_LEVEL_POPUP = "LoseLevelPopUp";
    public const string DAILYGIFT_ADV_POPUP = "DailyGiftPopUp";
    /// <summary>
    /// The value does not follow the constant's name, so look it up by the constant.
    /// </summary>
    public const string HINT_POPUP = "HintReward";
    public const string FREEHINT_POPUP = "FreeHintPopUp";
    public const string DELETEERROR_POPUP = "DeleteErrorPopUp";
    public const string STATS_POPUP = "StatsPopUp";
    public const string NEWWIN_POPUP = "NewWinPopUp";
    public const string CUSTOM_DIFF_POPUP = "CustomDiffPopUp";
    public const string KIOSK_INFO_POPUP = "KioskInfoPopUp";
    public const string RESTARTSKIP_POPUP = "RestartSkipPopUp";
}
