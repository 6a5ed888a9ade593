namespace Sudoku.Tests.Core;

/// <summary>A data folder that notes each change made to it, from what it held at first.</summary>
internal sealed class Journal(IStorage folder, string path) : IStorage
{
    /// <summary>The files as the journal began.</summary>
    public Dictionary<string, byte[]> Before { get; } =
        Directory.GetFiles(path).ToDictionary(file => Path.GetFileName(file), File.ReadAllBytes);

    /// <summary>Each write, append, rename and delete, in order.</summary>
    public List<(string Kind, string Name, string NewName, byte[] Bytes)> Changes { get; } = [];

    /// <summary>The files after the first <paramref name="count"/> changes.</summary>
    public static Dictionary<string, byte[]> After(
        Dictionary<string, byte[]> before, List<(string Kind, string Name, string NewName, byte[] Bytes)> changes, int count)
    {
        Dictionary<string, byte[]> files = new(before);
        foreach (var (kind, name, newName, bytes) in changes.Take(count))
        {
            switch (kind)
            {
                case "write":
                    files[name] = bytes;
                    break;
                case "append":
                    files[name] = [.. files.GetValueOrDefault(name, []), .. bytes];
                    break;
                case "rename":
                    files[newName] = files[name];
                    files.Remove(name);
                    break;
                default:
                    files.Remove(name);
                    break;
            }
        }

        return files;
    }

    public string PathOf(string name) => folder.PathOf(name);

    public bool Exists(string name) => folder.Exists(name);

    public long SizeOf(string name) => folder.SizeOf(name);

    public byte[] Read(string name) => folder.Read(name);

    public byte[] ReadAtMost(string name, long limit) => folder.ReadAtMost(name, limit);

    public void Write(string name, ReadOnlySpan<byte> bytes)
    {
        folder.Write(name, bytes);
        Changes.Add(("write", name, "", bytes.ToArray()));
    }

    public void Append(string name, ReadOnlySpan<byte> bytes)
    {
        folder.Append(name, bytes);
        Changes.Add(("append", name, "", bytes.ToArray()));
    }

    public void Rename(string name, string newName)
    {
        folder.Rename(name, newName);
        Changes.Add(("rename", name, newName, []));
    }

    public void Delete(string name)
    {
        bool existed = folder.Exists(name);
        folder.Delete(name);
        if (existed)
        {
            Changes.Add(("delete", name, "", []));
        }
    }
}
