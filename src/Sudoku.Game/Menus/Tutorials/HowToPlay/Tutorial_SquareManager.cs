/*
 * Keeps a pool of page squares and tints the one for the open page. InitializeSquares hides the
 * old squares, takes as many as there are pages and calls Set for the first selection; later page
 * turns need only Set. A square's Active flag is what marks it as taken.
 */
namespace Sudoku.Game.Menus.Tutorials.HowToPlay;

/// <summary>The row of small squares that shows which page is open.</summary>
public sealed class Tutorial_SquareManager : Component
{
    private readonly List<Tinted> SquarePool = [];
    private List<Tinted> InUseSquares = [];

    public required Node Pool_RT { get; init; }

    /// <summary>Builds one square, with a <see cref="Tinted"/>.</summary>
    public required Func<Node> SquarePool_Original { get; init; }

    public required Tone UnselectedColor { get; init; }
    public required Tone SelectedColor { get; init; }

    public void InitializeSquares(int amount, int startingIndex)
    {
        // Must come first, since only inactive squares are reused. Going from five pages to three
        // reuses three squares and leaves two hidden.
        DestroyAllSquares();
        InUseSquares = [.. Enumerable.Range(0, amount).Select(_ => GiveMeSquare())];
        Set(startingIndex);
    }

    public void Set(int current)
    {
        // An index outside the row, such as -1, leaves the colours as they are.
        if (InUseSquares.ElementAtOrDefault(current) is { } selected)
        {
            InUseSquares.ForEach(square => square.Tone = square == selected ? SelectedColor : UnselectedColor);
        }
    }

    public Tinted GiveMeSquare()
    {
        if (SquarePool.Find(pooled => !pooled.Node.Active) is not { } square)
        {
            square = SquarePool_Original().Require<Tinted>();
            Pool_RT.Add(square.Node);
            SquarePool.Add(square);
        }

        // Without this, the next call would hand out the same square again.
        square.Node.Active = true;
        square.Tone = UnselectedColor;
        return square;
    }

    /// <summary>Puts every square back into the pool.</summary>
    public void DestroyAllSquares()
    {
        SquarePool.ForEach(square => square.Node.Active = false);
        InUseSquares.Clear();
    }
}
