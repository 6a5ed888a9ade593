using SkiaSharp;
using Svg.Skia;

namespace Sudoku.Engine.Drawing;

/// <summary>A picture from <c>content/art</c>, read on first use and rasterised once for each size and tint it is shown in.</summary>
public sealed class Sprite
{
    private const int MostRasters = 12;

    private static readonly Dictionary<string, Sprite> Known = [];

    // The one used last stands last.
    private readonly List<((int Width, int Height, SKColor Tint) Key, SKImage Image)> rasters = [];

    private Sprite(string name) => Name = name;

    public string Name { get; }
    public string File => $"art/{Name}.svg";
    public Vector2 Size => new(Picture.CullRect.Width, Picture.CullRect.Height);

    private SKPicture Picture => field ??= Read();

    /// <summary>The one sprite of that name, such as "icons/home".</summary>
    public static Sprite Named(string name) => Known.TryGetValue(name, out var sprite) ? sprite : Known[name] = new Sprite(name);

    /// <summary>Compiles the SVG reader, which is slow the first time. Meant for another thread while the window opens.</summary>
    public static void WarmUp() => SKSvg.CreateFromSvg("""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 24 24" width="24" height="24" fill="none" stroke="#fff"
             stroke-width="2" stroke-linecap="round" stroke-linejoin="round">
          <path d="M4 4h8a4 4 0 0 1 4 4c0 2-1 4-4 6z"/><circle cx="9" cy="9" r="3"/><rect width="4" height="4" rx="1"/>
        </svg>
        """).Dispose();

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

    /// <summary>Keeps the drawing commands and lets go of the far larger document.</summary>
    private SKPicture Read()
    {
        using var svg = SKSvg.CreateFromSvg(Content.ReadText(File));
        using SKPictureRecorder recorder = new();
        recorder.BeginRecording(svg.Picture!.CullRect).DrawPicture(svg.Picture);
        return recorder.EndRecording();
    }
}
