using Sudoku.Game.Flow;
using Sudoku.Game.Flow.Profiles;

namespace Sudoku.Tools.Playing;

/// <summary>
/// Finds a save that leaves part of a change behind. Whenever the game has written or deleted a record, once it has
/// settled after the frame, the profile and each open game on disk must be what a save would write now: a process
/// killed from then on loses nothing of what came with that write.
/// </summary>
public sealed class SaveWatch : StorageFilter
{
    private int filesChanged;

    /// <summary>The frames in which the watch looked.</summary>
    public int Looks { get; private set; }

    /// <summary>How often each file has been written whole, by name.</summary>
    public Dictionary<string, int> Writes { get; } = [];

    /// <summary>Watches from now until the run ends; a lagging save fails the frame that left it.</summary>
    public static SaveWatch Start(GameRun game)
    {
        game.Until(() => Stage.Find<Checkpoint>() is not null);
        SaveWatch watch = new() { Inner = App.Storage, filesChanged = Data.FilesChanged };
        App.Storage = watch;
        App.Settled += watch.Look;
        return watch;
    }

    /// <summary>What lags behind the game, or null.</summary>
    public string? FindLag()
    {
        if (!ZorvekContext.RequiredZorveksReady)
        {
            return null;
        }

        var records = GameModeManager.Owners.Where(owner => owner.Session.IsOpen)
            .Select(owner => ((Data)owner.Session, GameModeManager.GetFilePath(owner.SessionMode)))
            .Prepend((Profile.instance, Profile.SAVE_FILE));
        foreach (var (record, file) in records)
        {
            string saved = Inner.Exists(file) ? Data.Decrypt(Inner.Read(file)) : "nothing";
            if (saved != Json.Write(record))
            {
                return $"{file} on disk is not what the game holds, in scene {Stage.ActiveScene.Name} "
                    + $"at {Clock.Now:HH:mm:ss.fff}.";
            }
        }

        return null;
    }

    /// <summary>A record reaches its file only when it is renamed into place, so a write in place is no save.</summary>
    public override void Rename(string name, string newName)
    {
        Inner.Rename(name, newName);
        Writes[newName] = Writes.GetValueOrDefault(newName) + 1;
    }

    /// <summary>Looks after the saves have had their turn.</summary>
    private void Look()
    {
        if (filesChanged == Data.FilesChanged)
        {
            return;
        }

        filesChanged = Data.FilesChanged;
        Looks++;
        if (FindLag() is { } lag)
        {
            throw new InvalidOperationException(lag);
        }
    }
}
