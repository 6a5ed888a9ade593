using Sudoku.Engine.Assets;

namespace Sudoku.Desktop;

/// <summary>The files that must lie beside the program.</summary>
internal static class Installation
{
    private static readonly string[] ContentFolders = ["art", "puzzles", "settings", "sounds", "strings", "themes"];

    public static void Check()
    {
        string[] folders = [Content.Root, .. ContentFolders.Select(Content.PathOf), Path.Join(AppContext.BaseDirectory, "fonts")];
        if (Array.Find(folders, folder => !Directory.Exists(folder)) is { } missing)
        {
            throw new StartException($"The game's files are incomplete: {missing} is missing.");
        }
    }
}
