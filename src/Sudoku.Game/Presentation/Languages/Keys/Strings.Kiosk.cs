/*
 * Holds a name and a rules text for each kind of book, and the text for opening one. A rules key
 * is the name's key with _RULES added, as in JIGSAW and JIGSAW_RULES.
 */
namespace Sudoku.Game.Presentation.Languages.Keys;

// The kiosk and its five kinds of book.
public static partial class Strings
{
    public const string Jigsaw = "<JIGSAW>";
    public const string Express = "<EXPRESS>";
    public const string Skyscrapper = "<SKYSCRAPPER>";
    public const string Diamond = "<DIAMOND>";
    public const string Killer = "<KILLER>";
    public const string JigsawRules = "<JIGSAW_RULES>";
    public const string ExpressRules = "<EXPRESS_RULES>";
    public const string SkyscrapperRules = "<SKYSCRAPPER_RULES>";
    public const string DiamondRules = "<DIAMOND_RULES>";
    public const string KillerRules = "<KILLER_RULES>";
    public const string OpenBook = "<OPEN_BOOK>";
}
