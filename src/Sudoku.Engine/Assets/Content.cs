namespace Sudoku.Engine.Assets;

/// <summary>The read-only files shipped in <c>content/</c> beside the program, named by paths such as "sounds/win.wav".</summary>
public static class Content
{
    public static string Root { get; } = Path.Join(AppContext.BaseDirectory, "content");

    public static string PathOf(string path) => Path.Join(Root, path);

    public static bool Exists(string path) => File.Exists(PathOf(path));

    public static string ReadText(string path) => File.ReadAllText(PathOf(path));

    public static byte[] ReadBytes(string path) => File.ReadAllBytes(PathOf(path));

    /// <summary>The content paths of the files in a folder and below it, in ordinal order; none if it is missing.</summary>
    public static string[] List(string folder, string pattern = "*")
    {
        if (!Directory.Exists(PathOf(folder)))
        {
            return [];
        }

        var files = Directory.EnumerateFiles(PathOf(folder), pattern, SearchOption.AllDirectories);
        return [.. files.Select(file => Path.GetRelativePath(Root, file).Replace('\\', '/')).Order(StringComparer.Ordinal)];
    }
}
