using Sudoku.Engine.Assets;

namespace Sudoku.Platform.Device;

/// <summary>
/// Proves that a data folder takes a save before a game is begun that it could not keep. An empty file would not do: a full
/// disk still has room for a name.
/// </summary>
public static class DataFolderProbe
{
    private const string FileName = "write-test";

    /// <summary>
    /// More than the first saves of a game take: a score of files, each session and the profile with their twins and the
    /// logs, of a block or more each. A folder with less room than that saves nothing that matters, as a full one does.
    /// </summary>
    private const int Length = 1024 * 1024;

    /// <summary>Writes and flushes to the disk as a save does, bytes that no file system can squeeze, and removes them.</summary>
    /// <exception cref="IOException">The folder cannot take a save; the message says why, such as no space.</exception>
    /// <exception cref="UnauthorizedAccessException">The folder cannot be written.</exception>
    public static void Prove(IStorage folder)
    {
        try
        {
            // Any random bytes defeat a compressing file system; they need not be unpredictable, and a cryptographic
            // source would load its library into the game for these alone.
            byte[] noise = new byte[Length];
            Random.Shared.NextBytes(noise);
            folder.Write(FileName, noise);
        }
        catch
        {
            try
            {
                folder.Delete(FileName);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // A folder that took no bytes may take no change at all; the first error is the one to report.
            }

            throw;
        }

        folder.Delete(FileName);
    }
}
