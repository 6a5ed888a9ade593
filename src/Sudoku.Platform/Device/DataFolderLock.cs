namespace Sudoku.Platform.Device;

/// <summary>
/// Keeps a second copy of the game out of a data folder, where the two would overwrite each other's progress. The
/// lock is the operating system's hold on an open file, so it ends with the process, however that ends.
/// </summary>
public static class DataFolderLock
{
    private const string FileName = "sudoku.lock";

    /// <summary>Takes the lock of an existing folder until the result is disposed; null when another copy has it.</summary>
    /// <exception cref="IOException">The folder cannot be written.</exception>
    /// <exception cref="UnauthorizedAccessException">The folder cannot be written.</exception>
    public static IDisposable? TryAcquire(string folder)
    {
        string path = Path.Combine(folder, FileName);
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            return null;
        }
    }
}
