/*
 * Holds the key of the network error text, separate from the shared NoInternet.
 */
namespace Sudoku.Game.Presentation.Languages.Keys;

public static partial class Strings
{
    public const string NetError = "<NET_ERROR>";
}
