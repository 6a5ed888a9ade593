namespace Sudoku.Engine.Assets;

/// <summary>What is built from several operations of an <see cref="IStorage"/>.</summary>
public static class StorageExtensions
{
    /// <summary>The scratch file through which <see cref="Replace"/> writes a file.</summary>
    public static string ScratchOf(string name) => name + ".part";

    /// <summary>The failure of a read that would go beyond its limit.</summary>
    public static IOException TooLarge(string name, long limit) => new($"{name} is larger than {limit} bytes");

    /// <summary>Writes a file so that, wherever this is interrupted, it holds all of its old bytes or all of the new.</summary>
    /// <remarks>
    /// A write or a rename that fails takes its scratch file with it, which would hold the room that smaller files still
    /// need.
    /// </remarks>
    public static void Replace(this IStorage storage, string name, ReadOnlySpan<byte> bytes)
    {
        var scratch = ScratchOf(name);
        try
        {
            storage.Write(scratch, bytes);
            storage.Rename(scratch, name);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            try
            {
                storage.Delete(scratch);
            }
            catch (Exception cleanup) when (cleanup is IOException or UnauthorizedAccessException)
            {
                // The write's own failure is the one to report.
            }

            throw;
        }
    }

    /// <summary>
    /// Removes the scratch files of these files. <see cref="Replace"/> takes its own with it when it fails; one is left
    /// only by a process that ended between writing it and renaming it into place, and nothing reads it. A link in a
    /// scratch file's place goes, and what it points to stays.
    /// </summary>
    public static void ClearScratch(this IStorage storage, IEnumerable<string> names)
    {
        foreach (string name in names)
        {
            try
            {
                storage.Delete(ScratchOf(name));
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // What cannot be removed stays in the way of the file's next write, which tells it if it fails.
            }
        }
    }
}
