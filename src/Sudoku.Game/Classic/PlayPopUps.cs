/*
 * Collects the pop-up aliases as compile-time constants; their spelling follows no single pattern
 * ("HintPopUp" but "FreeHints_PopUp"), so take an alias from here rather than composing it.
 */
namespace Sudoku.Game.Classic;

/// <summary>The aliases under which a play scene registers its pop-ups.</summary>
public static class PlayPopUps
{
    public const string Win = "NewWinPopUp";
    public const string Lose = "LoseLevelPopUp";
    public const string DeleteError = "DeleteErrorPopUp";
    public const string RestartSkip = "RestartSkipPopUp";
    public const string Hint = "HintPopUp";
    public const string FreeHints = "FreeHints_PopUp";
    public const string Quests = "QuestPopUp";
    public const string Settings = "SettingsPopUp";
}
