namespace Sudoku.Engine.Assets;

/// <summary>What is built from several operations of an <see cref="IStorage"/>.</summary>
public static class StorageExtensions
{
    /// <summary>Writes a file so that, wherever this is interrupted, it holds all of its old bytes or all of the new.</summary>
    public static void Replace(this IStorage storage, string name, ReadOnlySpan<byte> bytes)
    {
        var scratch = name + ".part";
        storage.Write(scratch, bytes);
        storage.Rename(scratch, name);
    }
}
