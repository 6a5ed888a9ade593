namespace Sudoku.Game.Puzzles.Database;

/// <summary>What identifies a level: its id, the scene that plays it and the tile of the level map that holds it.</summary>
public class LevelParameters_Template
{
    public int ID;
    public string SceneName = "Game";
    public int ParentLevel;

    public LevelParameters_Template()
    {
    }

    public LevelParameters_Template(int id, string sceneName, int parentLevel)
    {
        ID = id;
        SceneName = sceneName;
        ParentLevel = parentLevel;
    }

    public LevelParameters_Template(LevelParameters_Template other)
        : this(other.ID, other.SceneName, other.ParentLevel)
    {
    }
}
