namespace Sudoku.Game.Presentation.Languages;

// The kiosk and its five kinds of book.
public static partial class Strings
{
    public const string Jigsaw = "<JIGSAW>";
    public const string Express = "<EXPRESS>";
    public const string Skyscrapper = "<SKYSCRAPPER>";
    public const string Diamond = "<DIAMOND>";
    public const string Killer = "<KILLER>";
}
