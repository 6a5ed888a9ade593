/*
 * Renders the game's icon into a theme folder as one PNG for each entry of Sizes plus a single
 * scalable SVG. Create hands Write to FolderCommand, which supplies the target folder; Write joins
 * it with the relative paths from PngPath and SvgPath.
 */
using System.CommandLine;
using SkiaSharp;
using Sudoku.Game.Presentation.Pictures;

namespace Sudoku.Tools.Desktop;

/// <summary>Draws the game's icon at each size of the desktop's icon theme, into the folders that the theme lays out.</summary>
internal static class IconsCommand
{
    public static readonly int[] Sizes = [16, 24, 32, 48, 64, 128, 256, 512];

    public static Command Create() => FolderCommand.Create(
        "icons", "Draws the icon for the desktop's menu.",
        "The theme's folder, which gets one folder for each size.", DefaultFolder, Write);

    public const string DefaultFolder = "src/Sudoku.Desktop/share/icons/hicolor";

    public const string Name = "local.sudoku.Sudoku";

    /// <summary>
    /// Relative to the theme's folder: 16 gives 16x16/apps/local.sudoku.Sudoku.png.
    /// </summary>
    public static string PngPath(int size) => Path.Combine($"{size}x{size}", "apps", $"{Name}.png");

    public static string SvgPath => Path.Combine("scalable", "apps", $"{Name}.svg");

    public static byte[] Png(int size)
    {
        using var icon = GameIcon.Draw(size);
        using var png = icon.Encode(SKEncodedImageFormat.Png, 100);
        // ToArray copies the bytes out before the using declarations dispose of the encoded data
        // and the image.
        return png.ToArray();
    }

    private static void Write(DirectoryInfo folder)
    {
        foreach (int size in Sizes)
        {
            WriteFile(Path.Combine(folder.FullName, PngPath(size)), Png(size));
        }

        WriteFile(Path.Combine(folder.FullName, SvgPath), System.Text.Encoding.UTF8.GetBytes(GameIcon.Svg()));
        Console.WriteLine($"Wrote {Sizes.Length} sizes and the scalable icon to {folder}.");
    }

    /// <summary>
    /// Creates missing parent folders first, since WriteAllBytes does not; an existing file is
    /// overwritten.
    /// </summary>
    private static void WriteFile(string path, byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
    }
}
