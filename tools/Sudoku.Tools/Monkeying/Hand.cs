using System.Numerics;
using Sudoku.Game.Books.Board;
using Sudoku.Game.Classic.Board;
using Sudoku.Game.Classic.Controllers;
using Sudoku.Game.Puzzles.Board;

namespace Sudoku.Tools.Monkeying;

/// <summary>Finds what can be tapped on any screen, taps it, and remembers the last things that were done.</summary>
internal sealed class Hand(GameRun game, Random random)
{
    private const int RememberedSteps = 40;

    private readonly Queue<string> trail = [];

    public string Trail => string.Join('\n', trail);

    public void Note(string step)
    {
        trail.Enqueue($"  {Clock.RealTime,8:F2} s  {game.Scene}: {step}");
        if (trail.Count > RememberedSteps)
        {
            trail.Dequeue();
        }
    }

    /// <summary>The nodes that take the pointer, covered or not.</summary>
    public static IEnumerable<Node> Targets() => Stage.Roots
        .Where(root => root.Active)
        .SelectMany(root => root.Subtree(includeInactive: false))
        .Where(node => node.Components.Any(part => part is (ITapTarget or IPressTarget) and { IsLive: true }));

    /// <summary>Something that a tap would reach. All the cells of a board together are as likely as one button.</summary>
    public Node? AnyTarget() => Shuffled(Targets().GroupBy(node => node.Name.Split(' ')[0]))
        .SelectMany(kind => Shuffled(kind).Take(12))
        .FirstOrDefault(game.IsReachable);

    public Node? Reachable(string path) => game.FindAll(path).Find(game.IsReachable);

    /// <summary>Taps the node if there is one and nothing covers it.</summary>
    public bool TryTap(Node? node)
    {
        if (!node.Exists() || !game.IsReachable(node))
        {
            return false;
        }

        Note($"tap {node.Path}");
        game.Tap(node.ScreenRect.Center);
        return true;
    }

    public bool TryTap(string path) => TryTap(Reachable(path));

    public Vector2 AnyPoint() => new Vector2(random.NextSingle(), random.NextSingle()) * Screen.Size;

    /// <summary>Writes a digit on whichever board is in play. False when no board has an open cell within reach.</summary>
    public bool TryMove(bool right)
    {
        if (OpenCells() is not [_, ..] open)
        {
            return false;
        }

        var (cell, digit, side) = open[random.Next(open.Count)];
        digit = right ? digit : (digit + random.Next(side - 1)) % side + 1;
        if (!TryTap($"Cell {cell.X},{cell.Y}") || !TryTap($"Pad/Key {digit}"))
        {
            return false;
        }

        // A right digit that closes no cell was taken as a note.
        if (right && OpenCells().Count == open.Count)
        {
            TryTap("Actions/Notes");
        }

        return true;
    }

    public int CellsLeft => OpenCells().Count;

    private List<(Point Cell, int Digit, int Side)> OpenCells()
    {
        if (GameController2.i is not null && GameController2.GameStarted)
        {
            SudokuTableau board = game.Tableau();
            return game.OpenBookCells().ConvertAll(cell => (cell, board.GetRealValue(cell), board.SizeX));
        }

        return GameController.i is not null && GameController.GameStarted && game.Shows("Play") && UIManager.i is not null
            ? game.OpenCells().ConvertAll(at => (new Point(at.xPosition, at.yPosition), at.Solution(), GameController.Side))
            : [];
    }

    private T[] Shuffled<T>(IEnumerable<T> items)
    {
        T[] all = [.. items];
        random.Shuffle(all);
        return all;
    }
}
