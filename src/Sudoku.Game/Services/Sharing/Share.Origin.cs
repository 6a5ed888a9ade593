namespace Sudoku.Game.Services.Sharing;

/// <summary>Lets the player pass the game on.</summary>
public sealed partial class Share
{
    /// <summary>The screen from which the player shares.</summary>
    public enum ShareOriginEnum
    {
        Settings,
        Badges,
        Win_Badge,
        Win_Challenge,
        Win_Record,
        Win_Normal,
        Statistics,
    }
}
