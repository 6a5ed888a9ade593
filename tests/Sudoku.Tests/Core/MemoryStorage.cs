namespace Sudoku.Tests.Core;

/// <summary>
/// A data folder that can lose power or run out of room. A write that fails leaves half its bytes behind, and a full disk
/// still takes an empty file, which needs no room.
/// </summary>
internal sealed class MemoryStorage : IStorage
{
    public Dictionary<string, byte[]> Files { get; set; } = [];

    /// <summary>How many more changes succeed; after them every change fails.</summary>
    public int ChangesBeforePowerCut { get; set; } = int.MaxValue;

    /// <summary>How many more writes succeed; renaming and deleting go on working.</summary>
    public int WritesBeforeFull { get; set; } = int.MaxValue;

    /// <summary>How many bytes the files may hold in all; a write that would go beyond fails as on a full disk.</summary>
    public long Room { get; set; } = long.MaxValue;

    /// <summary>
    /// Names that cannot be written, renamed onto or deleted, as a locked file or a folder in the file's place; a scratch
    /// name here stands for a file whose new bytes find no room.
    /// </summary>
    public HashSet<string> Locked { get; } = [];

    /// <summary>Names that cannot be read, as a file that the player may not open.</summary>
    public HashSet<string> Unreadable { get; } = [];

    public string PathOf(string name) => name;

    public bool Exists(string name) => Files.ContainsKey(name);

    public long SizeOf(string name) => Files.GetValueOrDefault(name, []).Length;

    public byte[] Read(string name) => Unreadable.Contains(name)
        ? throw new UnauthorizedAccessException($"Access to {name} is denied.")
        : Files.GetValueOrDefault(name) ?? throw new FileNotFoundException(name);

    public void Write(string name, ReadOnlySpan<byte> bytes)
    {
        Refuse(name);
        bool fits = Files.Values.Sum(file => (long)file.Length) - SizeOf(name) + bytes.Length <= Room;
        if (ChangesBeforePowerCut >= 0)
        {
            Files[name] = bytes[..(bytes.Length / 2)].ToArray();
        }

        Change();
        Files[name] = (WritesBeforeFull-- > 0 && fits) || bytes.IsEmpty ? bytes.ToArray() : throw new IOException("The disk is full.");
    }

    /// <summary>An append that fails leaves the bytes that were there, and half of its own.</summary>
    public void Append(string name, ReadOnlySpan<byte> bytes)
    {
        byte[] before = Files.GetValueOrDefault(name, []);
        byte[] after = [.. before, .. bytes];
        try
        {
            Write(name, after);
        }
        catch (IOException) when (Files.TryGetValue(name, out var left) && !ReferenceEquals(left, before))
        {
            Files[name] = after[..(before.Length + (bytes.Length / 2))];
            throw;
        }
    }

    public void Rename(string name, string newName)
    {
        Refuse(name);
        Refuse(newName);
        Change();
        Files[newName] = Files.GetValueOrDefault(name) ?? throw new FileNotFoundException(name);
        Files.Remove(name);
    }

    public void Delete(string name)
    {
        Refuse(name);
        Change();
        Files.Remove(name);
    }

    private void Refuse(string name)
    {
        if (Locked.Contains(name))
        {
            throw new UnauthorizedAccessException($"{name} is locked.");
        }
    }

    private void Change()
    {
        if (ChangesBeforePowerCut-- <= 0)
        {
            throw new IOException("The power is off.");
        }
    }
}
