/*
 * Holds the keys of the play screens' texts; a constant is what Localization looks up, not the
 * words that a player sees.
 */
namespace Sudoku.Game.Presentation.Languages.Keys;

// The play screens.
public static partial class Strings
{
    public const string Errors = "<ERRORS>";
    public const string Undo = "<UNDO>";
    public const string Erase = "<ERASE>";
    public const string Notes = "<NOTES>";
    public const string Hint = "<HINT>";
    public const string FreeHints = "<FREE_HINTS>";
    public const string ClearErrorsOffer = "<CLEAR_ERRORS_OFFER>";
    public const string CookiesNotice = "<COOKIES_NOTICE>";
}
