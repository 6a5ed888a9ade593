namespace Sudoku.Engine.Assets;

/// <summary>Storage in a folder on disk, which is created if need be.</summary>
public sealed class FolderStorage(string folder) : IStorage
{
    public string Folder { get; } = Directory.CreateDirectory(folder).FullName;

    /// <summary>Told of each path that a bounded read is about to open, so that a test can change what it holds then.</summary>
    internal Action<string>? Opening { get; init; }

    public string PathOf(string name) => name is not ("" or "." or "..") && name == Path.GetFileName(name)
        ? Path.Join(Folder, name)
        : throw new ArgumentException($"\"{name}\" is not a bare file name.", nameof(name));

    public bool Exists(string name) => File.Exists(PathOf(name));

    public long SizeOf(string name) => new FileInfo(PathOf(name)) is { Exists: true } file ? file.Length : 0;

    public byte[] Read(string name) => File.ReadAllBytes(PathOf(name));

    /// <remarks>
    /// Whatever the path holds when it is opened, the open does not wait: a FIFO opens at once, with no writer. What was
    /// opened is judged by its handle, not by what the path held a moment before: only a regular file is read, up to the
    /// length that its handle gives.
    /// </remarks>
    public byte[] ReadAtMost(string name, long limit)
    {
        string path = PathOf(name);
        Opening?.Invoke(path);
        using var handle = ReadingHandle.Open(path);
        if (ReadingHandle.RegularLength(handle) is not { } length)
        {
            return [];
        }

        if (length > limit)
        {
            throw StorageExtensions.TooLarge(name, limit);
        }

        byte[] bytes = new byte[length];
        int read = 0;
        while (read < bytes.Length && RandomAccess.Read(handle, bytes.AsSpan(read), read) is > 0 and var count)
        {
            read += count;
        }

        return read == bytes.Length ? bytes : bytes[..read];
    }

    public void Write(string name, ReadOnlySpan<byte> bytes)
    {
        using var file = new FileStream(PathOf(name), FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
        file.Write(bytes);
        file.Flush(flushToDisk: true);
    }

    public void Append(string name, ReadOnlySpan<byte> bytes) => File.AppendAllBytes(PathOf(name), bytes);

    public void Rename(string name, string newName) => File.Move(PathOf(name), PathOf(newName), overwrite: true);

    public void Delete(string name) => File.Delete(PathOf(name));
}
