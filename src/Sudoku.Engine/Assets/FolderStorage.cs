namespace Sudoku.Engine.Assets;

/// <summary>Storage in a folder on disk, which is created if need be.</summary>
public sealed class FolderStorage(string folder) : IStorage
{
    public string Folder { get; } = Directory.CreateDirectory(folder).FullName;

    public string PathOf(string name) => name is not ("" or "." or "..") && name == Path.GetFileName(name)
        ? Path.Join(Folder, name)
        : throw new ArgumentException($"\"{name}\" is not a bare file name.", nameof(name));

    public bool Exists(string name) => File.Exists(PathOf(name));

    public long SizeOf(string name) => new FileInfo(PathOf(name)) is { Exists: true } file ? file.Length : 0;

    public byte[] Read(string name) => File.ReadAllBytes(PathOf(name));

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
