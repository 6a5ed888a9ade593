namespace Sudoku.Game.Classic.Hints;

/// <summary>A board's side of its hint key.</summary>
public interface IHintButton
{
    /// <summary>The game that a watched video is reported for.</summary>
    (int LevelID, int CustomDiff) Level { get; }

    /// <summary>The key was tapped.</summary>
    void Hint();

    /// <summary>Gives the game more hints, and shows them.</summary>
    void AddHints(int amount);
}
