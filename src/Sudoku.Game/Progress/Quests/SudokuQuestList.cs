namespace Sudoku.Game.Progress.Quests;

/// <summary>The catalogue of quests. Its order counts: a look-up takes the first row that matches.</summary>
public sealed class SudokuQuestList
{
    public List<SudokuQuest> quests = [];
}

/// <summary>One row of the catalogue.</summary>
public sealed class SudokuQuest
{
    private int id = 0;
    private string type = "";
    private int tier = 0;
    private int reward = 0;
    private int rewardType = 0;
    private int targetValue = 0;

    public int ID => id;
    public string Type => type;
    public int Tier => tier;
    public int Reward => reward;

    /// <summary>0 for stars, 1 for a badge.</summary>
    public int RewardType => rewardType;

    /// <summary>The count to reach.</summary>
    public int TargetValue => targetValue;
}
