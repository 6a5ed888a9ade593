using Sudoku.Game.Flow;

namespace Sudoku.Game.Books.Kiosk;

/// <summary>The player's progress in the puzzle books, saved inside the profile.</summary>
public sealed class KioskProfile
{
    private List<KioskDataHolder>? holders = [];

    /// <summary>The levels with a result, in every book of every mode.</summary>
    public int GamesPlayed =>
        GetAllHolders().Sum(holder => holder.CompletedLevels + holder.Levels.Count(level => level.Beated != 0));

    public List<KioskDataHolder> GetAllHolders() => holders ??= [];

    /// <summary>The progress of a book mode, made on first use; null for any other mode.</summary>
    public KioskDataHolder? GetHolder(GameModeEnum mode)
    {
        if (!GameModeManager.GetIsKiosk(mode))
        {
            Trace.LogError($"Kiosk: kiosk data holder called for {mode} but no data is returned. IT IS NOT COMPATIBLE!");
            return null;
        }

        var alias = mode.ToString();
        var holder = GetAllHolders().Find(stored => stored.HolderAlias == alias);
        if (holder is null)
        {
            holder = new KioskDataHolder(alias, [], isFullyUnlocked: false);
            GetAllHolders().Add(holder);
        }

        return holder;
    }
}
