using SkiaSharp;

namespace Sudoku.Engine.Drawing;

/// <summary>
/// A picture from <c>content/art</c>, read on first use and rasterised once for each size and tint it is shown in. The art
/// is drawn as SVG, and the tools' <c>art</c> command compiles each document into the Skia picture that the game reads, so
/// that the game carries no SVG reader for pictures that never change.
/// </summary>
public sealed class Sprite
{
    /// <summary>That of the compiled pictures, which stand beside their documents.</summary>
    public const string Extension = ".skp";

    private const int MostRasters = 12;

    private static readonly Dictionary<string, Sprite> Known = [];

    // The one used last stands last.
    private readonly List<((int Width, int Height, SKColor Tint) Key, SKImage Image)> rasters = [];

    private Sprite(string name) => Name = name;

    public string Name { get; }
    public string File => $"art/{Name}{Extension}";
    public Vector2 Size => new(Picture.CullRect.Width, Picture.CullRect.Height);

    private SKPicture Picture => field ??= Read();

    /// <summary>The one sprite of that name, such as "icons/home".</summary>
    public static Sprite Named(string name) => Known.TryGetValue(name, out var sprite) ? sprite : Known[name] = new Sprite(name);

    public override string ToString() => Name;

    /// <summary>The picture multiplied by a colour. Tinting here lets most frames copy pixels in place of filtering them.</summary>
    internal SKImage Raster(int width, int height, SKColor tint)
    {
        int index = rasters.Count - 1;
        while (index >= 0 && rasters[index].Key != (width, height, tint))
        {
            index--;
        }

        var raster = index >= 0 ? rasters[index] : ((width, height, tint), Rasterise(width, height, tint));
        if (index >= 0)
        {
            rasters.RemoveAt(index);
        }
        else if (rasters.Count == MostRasters)
        {
            rasters[0].Image.Dispose();
            rasters.RemoveAt(0);
        }

        rasters.Add(raster);
        return rasters[^1].Image;
    }

    private SKImage Rasterise(int width, int height, SKColor tint)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        surface.Canvas.Scale(width / Size.X, height / Size.Y);
        surface.Canvas.DrawPicture(Picture);
        if (tint != SKColors.White)
        {
            surface.Canvas.DrawColor(tint, SKBlendMode.Modulate);
        }

        return surface.Snapshot();
    }

    private SKPicture Read() => SKPicture.Deserialize(Content.ReadBytes(File))
        ?? throw new InvalidDataException($"{File} is not a picture that this build can read: compile the art again.");
}
