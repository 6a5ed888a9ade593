namespace Sudoku.Tools.Playing;

/// <summary>
/// A data folder that passes each operation on to another, for the storages that watch or hinder only some of them.
/// </summary>
public abstract class StorageFilter : IStorage
{
    /// <summary>The storage that each operation reaches.</summary>
    public IStorage Inner { get; set; } = null!;

    public virtual string PathOf(string name) => Inner.PathOf(name);

    public virtual bool Exists(string name) => Inner.Exists(name);

    public virtual long SizeOf(string name) => Inner.SizeOf(name);

    public virtual byte[] Read(string name) => Inner.Read(name);

    public virtual byte[] ReadAtMost(string name, long limit) => Inner.ReadAtMost(name, limit);

    public virtual void Write(string name, ReadOnlySpan<byte> bytes) => Inner.Write(name, bytes);

    public virtual void Append(string name, ReadOnlySpan<byte> bytes) => Inner.Append(name, bytes);

    public virtual void Rename(string name, string newName) => Inner.Rename(name, newName);

    public virtual void Delete(string name) => Inner.Delete(name);
}
