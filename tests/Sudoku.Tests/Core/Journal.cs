/*
 * Wraps a storage folder, passing each change on to it and then noting the change. After replays
 * the first so many notes over the starting files, which yields the folder's contents at any point
 * between two changes.
 */
namespace Sudoku.Tests.Core;

/// <summary>A data folder that notes each change made to it, from what it held at first.</summary>
internal sealed class Journal : StorageFilter
{
    public Journal(IStorage folder, string path)
    {
        Inner = folder;
        // Read straight from disk, so the path must be the directory behind the folder, and the
        // journal must be made before the changes it is to explain.
        Before = Directory.GetFiles(path).ToDictionary(file => Path.GetFileName(file), File.ReadAllBytes);
    }

    /// <summary>The files as the journal began.</summary>
    public Dictionary<string, byte[]> Before { get; }

    /// <summary>Each write, append, rename and delete, in order.</summary>
    public List<(string Kind, string Name, string NewName, byte[] Bytes)> Changes { get; } = [];

    /// <summary>The files after the first <paramref name="count"/> changes.</summary>
    public static Dictionary<string, byte[]> After(
        Dictionary<string, byte[]> before, List<(string Kind, string Name, string NewName, byte[] Bytes)> changes, int count)
    {
        // Only the dictionary is copied; the byte arrays are shared with the starting files, which
        // is harmless because an append builds a new array. With a = [1], an append of [2] and a
        // rename to b, count 1 gives a = [1, 2] and count 2 gives b = [1, 2].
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

    public override void Write(string name, ReadOnlySpan<byte> bytes)
    {
        Inner.Write(name, bytes);
        // Noted after the inner call, so a write that throws leaves no entry. The span must be
        // copied, as it can't outlive the call.
        Changes.Add(("write", name, "", bytes.ToArray()));
    }

    public override void Append(string name, ReadOnlySpan<byte> bytes)
    {
        Inner.Append(name, bytes);
        Changes.Add(("append", name, "", bytes.ToArray()));
    }

    public override void Rename(string name, string newName)
    {
        Inner.Rename(name, newName);
        Changes.Add(("rename", name, newName, []));
    }

    public override void Delete(string name)
    {
        // Asked before deleting, while the answer is still known; deleting an absent file changes
        // nothing and isn't noted.
        bool existed = Inner.Exists(name);
        Inner.Delete(name);
        if (existed)
        {
            Changes.Add(("delete", name, "", []));
        }
    }
}
