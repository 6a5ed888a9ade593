using System.Reflection;

namespace Sudoku.Desktop;

/// <summary>The files that must lie beside the program, as the build has listed them.</summary>
internal static class Installation
{
    public static void Check()
    {
        using StreamReader list = new(Assembly.GetExecutingAssembly().GetManifestResourceStream("ShippedFiles")!);
        while (list.ReadLine() is { } file)
        {
            string path = Path.Join(AppContext.BaseDirectory, file);
            if (!File.Exists(path))
            {
                throw new StartException($"The game's files are incomplete: {path} is missing.");
            }
        }
    }
}
