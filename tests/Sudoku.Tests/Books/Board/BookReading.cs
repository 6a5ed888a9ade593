/*
 * Opens a book in the headless game and reads its board from the nodes on screen, so that tests
 * can compare what is drawn with what the tableau holds. InBook supplies the running game that the
 * other methods work on. Those find a cell by a node name such as "Cell 3,4" and take its labels
 * or background from there.
 */
using Sudoku.Game.Books.Board;
using Sudoku.Game.Flow;
using Sudoku.Game.Puzzles.Grids;
using static Sudoku.Game.Flow.GameModeEnum;

namespace Sudoku.Tests.Books.Board;

/// <summary>What a player sees of a book's board.</summary>
internal static class BookReading
{
    /// <summary>
    /// The setup applies from the start of the run, while play begins only once the book has been
    /// opened.
    /// </summary>
    public static void InBook(Action<GameRun> play, GameModeEnum mode = Kiosk_Jigsaw, Setup? setup = null) =>
        GameRun.Play(setup ?? new Setup(), game =>
        {
            game.StartAtLevel(2);
            game.PlayBook(mode);
            play(game);
        });

    /// <summary>Whether two cells share a column, a row or a region.</summary>
    public static bool Sees(GameRun game, Point a, Point b) =>
        a.X == b.X || a.Y == b.Y || game.Tableau().StructureGrid.GetGroup(a).Contains(b);

    public static List<Point> AllCells(this GameRun game) => [.. Cells.Of(game.Tableau().CurrentGrid)];

    public static Node View(this GameRun game, Point cell) => game.Find($"Cell {cell.X},{cell.Y}");

    public static Node Marks(this GameRun game, Point cell) => game.Find($"Marks {cell.X},{cell.Y}");

    /// <summary>The digit, or else the notes.</summary>
    public static string Read(this GameRun game, Point cell) =>
        string.Concat(game.View(cell).GetAllBelow<Label>().Where(label => label.Alpha > 0).Select(label => label.Text));

    /// <summary>
    /// Empty cells keep their place between the commas, so 81 cells give 80 commas.
    /// </summary>
    public static string ReadBoard(this GameRun game) => string.Join(',', game.AllCells().Select(game.Read));

    public static Color Background(this GameRun game, Point cell) => game.View(cell).GetBelow<Image>()!.Color;

    public static List<Point> PaintedIn(this GameRun game, Color color) =>
        game.AllCells().FindAll(cell => game.Background(cell) == color);

    /// <summary>The names of a cell's borders and variant marks that show.</summary>
    public static List<string> Shown(this GameRun game, Point cell) =>
        game.Marks(cell).Subtree(includeInactive: false).ConvertAll(node => node.Name);

    public static void AwaitNextBook(this GameRun game, Action leave)
    {
        // Taken before leaving, so that the wait can tell when the old board is gone and does not
        // mistake it for the next one.
        GameController2? before = GameController2.i;
        leave();
        game.Until(() => !before.Exists());
        game.AwaitBookBoard();
        game.Pass(0.5f);
    }
}
