using Sudoku.Game.Flow.Sessions;

namespace Sudoku.Game.Flow.Custom;

/// <summary>The remote settings of custom games: the four difficulties and their stars.</summary>
public sealed class CustomGameDiff
{
    public bool starsInCustom;
    public int[]? amountOfStarsPerDiff = [1, 2, 3, 3];
    public bool extremeMode;
    public DiffBlock easy;
    public DiffBlock medium;
    public DiffBlock hard;
    public DiffBlock extreme;

    public bool StarsInCustom => starsInCustom;
    public int[] AmountOfStarsPerDiff => amountOfStarsPerDiff ?? [];
    public bool ExtremeModeActive => extremeMode;
    public DiffBlock Easy => easy;
    public DiffBlock Medium => medium;
    public DiffBlock Hard => hard;
    public DiffBlock Extreme => extreme;

    /// <summary>The block of a difficulty number; an unknown number counts as easy.</summary>
    public DiffBlock BlockOf(int diff) => diff switch
    {
        CustomGameManager.Medium => medium,
        CustomGameManager.Hard => hard,
        CustomGameManager.Extreme => extreme,
        _ => easy,
    };
}
