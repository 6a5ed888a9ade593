using Sudoku.Game.Flow;

namespace Sudoku.Game.Books.Kiosk.Covers;

/// <summary>Puts book covers into scenes. A cover keeps its proportions and grows or shrinks to fit its parent.</summary>
public static class KioskVisualsManager
{
    public static KioskVisualsSettings? settings { get; private set; }

    public static void Initialize(KioskVisualsSettings loaded) => settings = loaded;

    public static KioskVisualsSet? GetVisualSet(GameModeEnum mode, int bookID)
    {
        var found = settings?.Visuals.Where(set => set.GameMode == mode && set.MinBookID <= bookID).MaxBy(set => set.MinBookID);
        if (found is null)
        {
            Trace.LogError($"Kiosk Visuals: Cannot find Visual set for {mode} book {bookID}");
        }

        return found;
    }

    /// <summary>The cover of a book, or null after an error in the log.</summary>
    public static KioskUIBookVisuals? SpawnVisualsAt(GameModeEnum mode, int bookID, Node parent, bool alwaysUnlocked)
    {
        var cover = Spawn(mode, bookID, parent);
        cover?.DoVisuals(mode, bookID, alwaysUnlocked);
        return cover;
    }

    /// <inheritdoc cref="SpawnVisualsAt(GameModeEnum, int, Node, bool)"/>
    public static KioskUIBookVisuals? SpawnVisualsAt(GameModeEnum mode, KioskBookData bookData, Node parent, bool alwaysUnlocked)
    {
        var cover = Spawn(mode, bookData.BookID, parent);
        cover?.DoVisuals(mode, bookData, alwaysUnlocked);
        return cover;
    }

    /// <inheritdoc cref="SpawnVisualsAt(GameModeEnum, int, Node, bool)"/>
    public static KioskUIBookVisuals? SpawnVisualsAt(KioskBookData bookData, Node parent, bool alwaysUnlocked) =>
        SpawnVisualsAt(bookData.GameMode, bookData, parent, alwaysUnlocked);

    private static KioskUIBookVisuals? Spawn(GameModeEnum mode, int bookID, Node parent)
    {
        if (GetVisualSet(mode, bookID) is not { } set)
        {
            return null;
        }

        if (set.Blueprint?.Invoke() is not { } cover)
        {
            Trace.LogError($"Kiosk Visuals: Cannot find Blueprint for {mode} book {bookID}");
            return null;
        }

        parent.Add(cover);
        return cover.Require<KioskUIBookVisuals>();
    }
}
