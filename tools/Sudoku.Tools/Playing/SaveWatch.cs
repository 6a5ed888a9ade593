using Sudoku.Game.Flow;
using Sudoku.Game.Flow.Profiles;

namespace Sudoku.Tools.Playing;

/// <summary>
/// Finds a save that leaves part of a change behind. After every frame in which a file of the data folder changed, the
/// profile and each open game on disk must be what a save would write now: a process killed at any later moment then
/// loses nothing that the frame did.
/// </summary>
public sealed class SaveWatch : IStorage
{
    private readonly IStorage folder;
    private bool touched;

    private SaveWatch(IStorage folder) => this.folder = folder;

    /// <summary>The frames in which a file changed.</summary>
    public int FramesThatWrote { get; private set; }

    /// <summary>The files written whole, by name.</summary>
    public Dictionary<string, int> Writes { get; } = [];

    /// <summary>Watches from now until the run ends; a lagging save fails the frame that left it.</summary>
    public static SaveWatch Start(GameRun game)
    {
        SaveWatch watch = new(App.Storage);
        App.Storage = watch;
        game.FrameEnded += watch.Check;
        return watch;
    }

    /// <summary>What lags behind the game, or null.</summary>
    public string? FindLag()
    {
        if (GameFlow_Template.isInstaceNull || !ZorvekContext.RequiredZorveksReady)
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
                return $"{file} on disk is not what the game holds, in scene {Stage.ActiveScene.Name} at {Clock.Now:HH:mm:ss.fff}.";
            }
        }

        return null;
    }

    public string PathOf(string name) => folder.PathOf(name);

    public bool Exists(string name) => folder.Exists(name);

    public long SizeOf(string name) => folder.SizeOf(name);

    public byte[] Read(string name) => folder.Read(name);

    public void Write(string name, ReadOnlySpan<byte> bytes)
    {
        touched = true;
        folder.Write(name, bytes);
    }

    public void Append(string name, ReadOnlySpan<byte> bytes)
    {
        touched = true;
        folder.Append(name, bytes);
    }

    public void Rename(string name, string newName)
    {
        touched = true;
        folder.Rename(name, newName);
        Writes[newName] = Writes.GetValueOrDefault(newName) + 1;
    }

    public void Delete(string name)
    {
        touched = true;
        folder.Delete(name);
    }

    private void Check()
    {
        if (!touched)
        {
            return;
        }

        touched = false;
        FramesThatWrote++;
        if (FindLag() is { } lag)
        {
            throw new InvalidOperationException(lag);
        }
    }
}
