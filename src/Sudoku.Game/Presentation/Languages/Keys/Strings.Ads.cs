namespace Sudoku.Game.Presentation.Languages;

public static partial class Strings
{
    public const string NetError = "<NET_ERROR>";
}
