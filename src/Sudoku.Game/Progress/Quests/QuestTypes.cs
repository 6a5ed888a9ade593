namespace Sudoku.Game.Progress.Quests;

/// <summary>The names of the kinds of quest, as the catalogue and the profile spell them.</summary>
public static class QuestTypes
{
    public const string Normal = "Normal";
    public const string Calendar = "Calendar";
    public const string Custom = "Custom";
    public const string Meta = "Meta";
    public const string Kiosk = "Kiosk";
    public const string LevelsQuest = "LEVELSQUEST";
    public const string Optional = "OPTIONAL";
}
