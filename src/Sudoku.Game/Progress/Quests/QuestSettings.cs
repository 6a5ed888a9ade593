namespace Sudoku.Game.Progress.Quests;

/// <summary>Where the chain of quests on the level map begins.</summary>
public sealed class QuestSettings : SettingsAsset
{
    public int FirstLevelsMenuQuestID = 1;
}
