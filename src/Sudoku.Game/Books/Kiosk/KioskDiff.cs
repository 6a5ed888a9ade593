/*
 * Copies lives, revealed and hint out of a DiffBlock, so that KioskLevel can store them and later
 * rebuild the block with its KioskID.
 */
using Sudoku.Game.Flow.Sessions;

namespace Sudoku.Game.Books.Kiosk;

/// <summary>The difficulty of a book level: a <see cref="DiffBlock"/> without its level.</summary>
public struct KioskDiff(int lives, int revealed, int hint)
{
    private int lives = lives;
    private int revealed = revealed;
    private int hint = hint;

    public KioskDiff(DiffBlock block)
        : this(block.lives, block.revealed, block.hint)
    {
    }

    public readonly int MaxLives => lives;
    public readonly int Revealed => revealed;
    public readonly int Hint => hint;

    /// <summary>
    /// The -1 fills the level argument, as no level is kept here.
    /// </summary>
    public override readonly string ToString() => new DiffBlock(-1, lives, revealed, hint).ToString();
}
