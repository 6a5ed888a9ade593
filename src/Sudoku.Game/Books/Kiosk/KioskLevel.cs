using Sudoku.Game.Flow.Sessions;

namespace Sudoku.Game.Books.Kiosk;

/// <summary>One level of a puzzle book: which puzzle it is, how hard, and the best result so far.</summary>
public sealed class KioskLevel(int kioskID, int bbddID, int bookID, int subGameSeed, float beated, KioskDiff diffBlock)
{
    private int kioskID = kioskID;
    private int bbddID = bbddID;
    private int bookID = bookID;
    private int subGameSeed = subGameSeed;
    private float beated = beated;
    private KioskDiff diffBlock = diffBlock;

    /// <summary>The level's running number over all books of its mode, from 1.</summary>
    public int KioskID => kioskID;

    public int BBDD_ID => bbddID;
    public int BookID => bookID;

    /// <summary>The seed of the revealed cells and of the variant's own data.</summary>
    public int SubGameSeed => subGameSeed;

    public KioskDiff DiffBlock => diffBlock;

    /// <summary>The best score; 0 until the level is won.</summary>
    public float Beated { get => beated; set => beated = value; }

    public DiffBlock GetDiffBlock() => new(kioskID, diffBlock.MaxLives, diffBlock.Revealed, diffBlock.Hint);
}
