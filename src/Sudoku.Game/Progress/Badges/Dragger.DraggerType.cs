namespace Sudoku.Game.Progress.Badges;

public partial class Dragger
{
    /// <summary>Where a badge is kept. The numbers are stored in the profile.</summary>
    public enum DraggerType { Store = 0, Placed = 144 }
}
