using Sudoku.Game.Flow.Sessions;

namespace Sudoku.Game.Books.Kiosk;

/// <summary>The books of one kind: how many puzzles each has, how hard they are, and what opens the next.</summary>
public sealed class KioskDefinition
{
    public const int BookSize_Default = 10;

    /// <summary>The largest book that repeats none of its puzzles: the smallest table holds this many.</summary>
    public const int BookSize_Most = 300;

    public int bookSize;
    public List<DiffBlock>? diffBlocks;
    public KioskUnlockParams? unlock;

    public int BookSize => bookSize > 0 ? bookSize : BookSize_Default;
    public List<DiffBlock>? DiffBlocks => diffBlocks;
    public KioskUnlockParams? Unlock => unlock;

    /// <summary>The difficulty of the level at a place in its book, from 1.</summary>
    public DiffBlock GetDiffBlock(int levelID) => DiffBlock.Pick(diffBlocks ?? [], levelID);
}
