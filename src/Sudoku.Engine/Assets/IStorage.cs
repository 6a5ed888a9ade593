namespace Sudoku.Engine.Assets;

/// <summary>
/// The player's data folder, by bare file name. Each member is one file operation, and fails with an
/// <see cref="IOException"/> or an <see cref="UnauthorizedAccessException"/>.
/// </summary>
public interface IStorage
{
    string PathOf(string name);

    bool Exists(string name);

    /// <summary>The length in bytes; 0 for a missing file.</summary>
    long SizeOf(string name);

    byte[] Read(string name);

    /// <summary>
    /// Reads a file that may be no larger than <paramref name="limit"/> bytes, without reading more of a larger one.
    /// Nothing in the file's place waits or runs on: a FIFO or a device, which has no length of its own, reads as empty.
    /// </summary>
    /// <exception cref="IOException">The file is larger than the limit.</exception>
    byte[] ReadAtMost(string name, long limit) => SizeOf(name) <= limit ? Read(name) : throw StorageExtensions.TooLarge(name, limit);

    /// <summary>Writes in place and flushes to the disk. The safe form is <see cref="StorageExtensions.Replace"/>.</summary>
    void Write(string name, ReadOnlySpan<byte> bytes);

    void Append(string name, ReadOnlySpan<byte> bytes);

    /// <summary>Renames in one step, over any file that bears the new name.</summary>
    void Rename(string name, string newName);

    /// <summary>Does nothing if the file is missing.</summary>
    void Delete(string name);
}
