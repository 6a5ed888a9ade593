using SkiaSharp;

namespace Sudoku.Engine.Drawing;

/// <summary>The side from which a partly filled image grows.</summary>
public enum FillOrigin
{
    Left,
    Right,
    Bottom,
    Top,

    /// <summary>Clockwise from twelve o'clock.</summary>
    Around,
}

/// <summary>A sprite multiplied by the colour or, without a sprite, a box of that colour.</summary>
public class Image : Graphic
{
    /// <summary>A radius that rounds the short sides of any box completely.</summary>
    public const float Pill = float.MaxValue;

    private const int LargestRaster = 2048;
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    public Sprite? Sprite { get; set => Change(ref field, value); }

    /// <summary>Whether a sprite keeps its proportions, centred, or is stretched over the rectangle.</summary>
    public bool KeepAspect { get; set => Change(ref field, value); } = true;

    /// <summary>The radius of a box's corners.</summary>
    public float Radius { get; set => Change(ref field, value); }

    /// <summary>Above 0, a box is only an outline of this width, inside its rectangle.</summary>
    public float Outline { get; set => Change(ref field, value); }

    /// <summary>
    /// The share that is shown. A box filled from a side shrinks and keeps its round corners; anything else is cut.
    /// </summary>
    public float FillAmount { get; set => Change(ref field, Maths.Clamp01(value)); } = 1;

    public FillOrigin FillOrigin { get; set => Change(ref field, value); }

    /// <summary>Where a band of light is on its way across the image; there is none at 0 and 1 or beyond.</summary>
    public float Shine { get; set => Change(ref field, value); }

    /// <summary>Whether it fills all its rectangle with an opaque colour.</summary>
    internal bool IsOpaqueBox =>
        Sprite is null && Color.A >= 1 && Radius <= 0 && Outline <= 0 && FillAmount >= 1 && Shine is <= 0 or >= 1;

    protected override void Draw(SKCanvas canvas, in Brush brush)
    {
        if (FillAmount <= 0)
        {
            return;
        }

        SKRect area = Sprite is not null && KeepAspect
            ? brush.Bounds.AspectFit(new SKSize(Sprite.Size.X, Sprite.Size.Y))
            : brush.Bounds;
        bool cut = FillAmount < 1 && (Sprite is not null || FillOrigin == FillOrigin.Around);
        bool shines = Shine is > 0 and < 1;
        int saved = shines ? canvas.SaveLayer(area, null) : cut ? canvas.Save() : 0;
        if (cut)
        {
            Cut(canvas, area);
        }

        if (Sprite is null)
        {
            DrawBox(canvas, brush, cut ? area : Filled(area));
        }
        else
        {
            DrawSprite(canvas, brush, area, Sprite);
        }

        if (shines)
        {
            DrawShine(canvas, area);
        }

        if (shines || cut)
        {
            canvas.RestoreToCount(saved);
        }
    }

    private SKRect Filled(SKRect area) => FillOrigin switch
    {
        FillOrigin.Left => area with { Right = area.Left + area.Width * FillAmount },
        FillOrigin.Right => area with { Left = area.Right - area.Width * FillAmount },
        FillOrigin.Bottom => area with { Top = area.Bottom - area.Height * FillAmount },
        FillOrigin.Top => area with { Bottom = area.Top + area.Height * FillAmount },
        _ => area,
    };

    private void Cut(SKCanvas canvas, SKRect area)
    {
        if (FillOrigin != FillOrigin.Around)
        {
            canvas.ClipRect(Filled(area));
            return;
        }

        using SKPathBuilder wedge = new();
        wedge.MoveTo(area.MidX, area.MidY);
        wedge.ArcTo(SKRect.Inflate(area, area.Width, area.Height), -90, 360 * FillAmount, false);
        using SKPath path = wedge.Detach();
        canvas.ClipPath(path, antialias: true);
    }

    private void DrawBox(SKCanvas canvas, in Brush brush, SKRect area)
    {
        float outline = Outline > 0 ? brush.SnapThickness(Outline) : 0;
        SKRect box = SKRect.Inflate(brush.Snap(area), -outline / 2, -outline / 2);
        float radius = Math.Max(0, Math.Min(Radius - outline / 2, Math.Min(box.Width, box.Height) / 2));
        using SKShader? blend = brush.Corners?.ToShader(brush.Bounds);
        SKPaint paint = Brush.Paint(blend is null ? brush.Color : Color.White.WithAlpha(brush.Alpha), outline);
        paint.Shader = blend;
        canvas.DrawRoundRect(box, radius, radius, paint);
        paint.Shader = null;
    }

    private void DrawSprite(SKCanvas canvas, in Brush brush, SKRect area, Sprite sprite)
    {
        // A sprite that is scaled in an animation reuses a raster of its size at rest, or of a power of two times that.
        float doublings = Math.Max(-2, MathF.Ceiling(MathF.Log2(brush.PixelScale / brush.RestScale) - 0.3f));
        float scale = brush.RestScale * MathF.Pow(2, doublings);
        Color tint = brush.Corners is null ? brush.Color.WithAlpha(1) : Color.White;
        SKImage raster = sprite.Raster(Pixels(area.Width), Pixels(area.Height), tint.ToSkia());
        bool pixelForPixel = brush.IsUprightAt(scale) && Math.Max(raster.Width, raster.Height) < LargestRaster;
        if (pixelForPixel)
        {
            area = SKRect.Create(brush.Snap(area).Location, new SKSize(raster.Width / scale, raster.Height / scale));
        }

        SKPaint paint = Brush.Paint(Color.White.WithAlpha(brush.Corners is null ? brush.Color.A : brush.Alpha));
        if (brush.Corners is { } corners)
        {
            var fit = SKMatrix.CreateScaleTranslation(
                area.Width / raster.Width, area.Height / raster.Height, area.Left, area.Top);
            using SKShader picture = raster.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Smooth, fit);
            using SKShader blend = corners.ToShader(area);
            using SKShader both = SKShader.CreateCompose(picture, blend, SKBlendMode.Modulate);
            paint.Shader = both;
            canvas.DrawRect(area, paint);
            paint.Shader = null;
            return;
        }

        // A picture's own edges are soft already, and without antialiasing it takes the quick way.
        paint.IsAntialias = false;
        canvas.DrawImage(raster, area, pixelForPixel ? SKSamplingOptions.Default : Smooth, paint);
        paint.IsAntialias = true;

        int Pixels(float length) => Math.Clamp((int)MathF.Round(length * scale), 1, LargestRaster);
    }

    private void DrawShine(SKCanvas canvas, SKRect area)
    {
        SKPoint reach = new(area.Width * 0.18f, area.Width * 0.07f);
        SKPoint middle = new(area.Left + area.Width * float.Lerp(-0.4f, 1.4f, Shine), area.MidY);
        SKColor[] light = [SKColors.White.WithAlpha(0), SKColors.White.WithAlpha(150), SKColors.White.WithAlpha(0)];
        using SKShader band = SKShader.CreateLinearGradient(middle - reach, middle + reach, light, SKShaderTileMode.Clamp);
        using SKPaint paint = new() { Shader = band, BlendMode = SKBlendMode.SrcATop };
        canvas.DrawRect(area, paint);
    }
}
