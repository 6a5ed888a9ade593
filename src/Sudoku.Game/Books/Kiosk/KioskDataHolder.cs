namespace Sudoku.Game.Books.Kiosk;

/// <summary>A record of the kiosk that is found by name.</summary>
public abstract class KioskDataHolder_Base(string alias)
{
    private string holderAlias = alias;

    public string HolderAlias => holderAlias;
}

/// <summary>The progress of one book mode. Only the book in hand is kept; earlier ones are just counted.</summary>
public sealed class KioskDataHolder(string alias, List<KioskLevel>? levels, bool isFullyUnlocked) : KioskDataHolder_Base(alias)
{
    private int completedLevels;
    private bool isFullyUnlocked = isFullyUnlocked;
    private List<KioskLevel>? levels = levels;

    /// <summary>The number of levels in the books that came before this one.</summary>
    public int CompletedLevels { get => completedLevels; set => completedLevels = value; }

    /// <summary>The book in hand may be played whatever the unlock rules say.</summary>
    public bool IsFullyUnlocked { get => isFullyUnlocked; set => isFullyUnlocked = value; }

    public List<KioskLevel> Levels => levels ??= [];
}
