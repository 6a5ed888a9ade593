using Sudoku.Game.Flow;
using Sudoku.Game.Flow.Profiles;

namespace Sudoku.Tools.Playing;

/// <summary>
/// Finds a save that leaves part of a change behind. Whenever the game has written or deleted a record, once it has
/// settled after the frame, the profile and each open game on disk must be what a save would write now: a process
/// killed from then on loses nothing of what came with that write.
/// </summary>
public sealed class SaveWatch : IStorage
{
    private readonly IStorage folder;
    private int filesChanged;

    private SaveWatch(IStorage folder) => this.folder = folder;

    /// <summary>The frames in which the watch looked.</summary>
    public int Looks { get; private set; }

    /// <summary>How often each file has been written whole, by name.</summary>
    public Dictionary<string, int> Writes { get; } = [];

    /// <summary>Watches from now until the run ends; a lagging save fails the frame that left it.</summary>
    public static SaveWatch Start(GameRun game)
    {
        game.Until(() => Stage.Find<Checkpoint>() is not null);
        SaveWatch watch = new(App.Storage) { filesChanged = Data.FilesChanged };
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
            string saved = folder.Exists(file) ? Data.Decrypt(folder.Read(file)) : "nothing";
            if (saved != Json.Write(record))
            {
                return $"{file} on disk is not what the game holds, in scene {Stage.ActiveScene.Name} "
                    + $"at {Clock.Now:HH:mm:ss.fff}.";
            }
        }

        return null;
    }

    public string PathOf(string name) => folder.PathOf(name);

    public bool Exists(string name) => folder.Exists(name);

    public long SizeOf(string name) => folder.SizeOf(name);

    public byte[] Read(string name) => folder.Read(name);

    public byte[] ReadAtMost(string name, long limit) => folder.ReadAtMost(name, limit);

    /// <summary>A record reaches its file only when it is renamed into place, so a write in place is no save.</summary>
    public void Write(string name, ReadOnlySpan<byte> bytes) => folder.Write(name, bytes);

    public void Append(string name, ReadOnlySpan<byte> bytes) => folder.Append(name, bytes);

    public void Rename(string name, string newName)
    {
        folder.Rename(name, newName);
        Writes[newName] = Writes.GetValueOrDefault(newName) + 1;
    }

    public void Delete(string name) => folder.Delete(name);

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
