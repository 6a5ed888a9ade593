namespace Sudoku.Game.Puzzles.Database;

/// <summary>One classic puzzle: a row of the level table or of the daily-challenge table.</summary>
public sealed class LevelParameters : LevelParameters_Template
{
    /// <summary>81 solution digits, then 81 puzzle characters with "?" for a cell to fill. "00" stands for no puzzle.</summary>
    public string Matrix = "00";

    public LevelParameters()
    {
    }

    public LevelParameters(int id, string sceneName, int parentLevel, string pmatrix)
        : base(id, sceneName, parentLevel)
    {
        Matrix = pmatrix;
    }

    public LevelParameters(LevelParameters other)
        : base(other)
    {
        Matrix = other.Matrix;
    }
}
