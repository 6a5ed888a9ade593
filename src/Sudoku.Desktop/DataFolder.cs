using Sudoku.Engine.Assets;
using Sudoku.Platform.Device;

namespace Sudoku.Desktop;

/// <summary>
/// The folder of saves and logs, proven to take a save and held against other copies of the game until disposed. A start
/// that finds the game running there hands over to it.
/// </summary>
internal sealed class DataFolder : IDisposable
{
    private readonly IDisposable? hold;

    /// <param name="path">The folder given to --data-dir, or null for the default.</param>
    public DataFolder(string? path)
    {
        string named = path is null ? "The data folder" : "--data-dir";
        path ??= DefaultPath();
        try
        {
            Storage = new FolderStorage(path);
            Channel = Handover.ChannelOf(Storage.Folder, Environment.GetEnvironmentVariable);
            hold = DataFolderLock.TryAcquire(Storage.Folder);
            if (hold is null)
            {
                HandedOver = Channel is not null
                    && Handover.TryBringForward(Channel, Summons.FromEnvironment(Environment.GetEnvironmentVariable), Handover.Patience)
                    ? true
                    : throw new StartException($"The game is already running on the data folder {Storage.Folder}.");
                return;
            }

            DataFolderProbe.Prove(Storage);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartException(
                $"{named} \"{path}\" cannot be used: {PathTrouble.Explain(path, PathUse.WriteFolder, error)}.");
        }
    }

    public FolderStorage Storage { get; }

    /// <summary>The game was running on the folder, and has come forward: this start has nothing more to do.</summary>
    public bool HandedOver { get; }

    /// <summary>Where a second start on the folder finds the game, or null where this system has no such place.</summary>
    public string? Channel { get; }

    public void Dispose() => hold?.Dispose();

    private static string DefaultPath() =>
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify)
            is { Length: > 0 } userData
            ? Path.Join(userData, "Sudoku")
            : throw new StartException("This user has no data folder: name one with --data-dir.");
}
