using SkiaSharp;

namespace Sudoku.Engine.Drawing;

/// <summary>
/// Keeps a picture of the bottom canvases while they stay as they are, so that a frame in which only those above them
/// change, such as a pop-up's over a board, copies the picture and paints just the rest.
/// </summary>
internal sealed class StillCanvases
{
    private static readonly SKPaint Copy = new() { BlendMode = SKBlendMode.Src };

    private readonly List<Canvas> kept = [];
    private SKSurface? picture;
    private SKImage? snapshot;
    private SKSizeI size;
    private Viewport viewport;
    private int stillBefore;

    /// <param name="firstChanged">The place of the bottom canvas that has changed since the last frame.</param>
    public void Draw(SKCanvas target, Viewport viewport, IReadOnlyList<Canvas> onScreen, int firstChanged)
    {
        // Only canvases that stayed put over two frames are kept, so that one changing every other frame costs no copies.
        int still = Math.Min(firstChanged, stillBefore);
        stillBefore = firstChanged;
        SKSizeI size = target.DeviceClipBounds.Size;
        if (still == 0 || size != this.size || viewport != this.viewport || !KeptIsBelow(onScreen, still))
        {
            kept.Clear();
        }

        if (still == 0)
        {
            // The picture is of no use to this frame, and a screen that then stays still would hold its pixels twice.
            Release();
            Renderer.Paint(target, viewport, onScreen, 0, onScreen.Count);
            return;
        }

        if (picture is null || size != this.size)
        {
            Release();
            picture = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
            this.size = size;
        }

        this.viewport = viewport;
        if (kept.Count < still)
        {
            // Let go of the old snapshot first, or drawing on would copy the pixels to keep it intact.
            snapshot?.Dispose();
            Renderer.Paint(picture.Canvas, viewport, onScreen, kept.Count, still);
            snapshot = picture.Snapshot();
            for (int i = kept.Count; i < still; i++)
            {
                kept.Add(onScreen[i]);
            }
        }

        int saved = target.Save();
        target.ResetMatrix();
        target.DrawImage(snapshot, 0, 0, SKSamplingOptions.Default, Copy);
        target.RestoreToCount(saved);
        Renderer.Paint(target, viewport, onScreen, still, onScreen.Count);

        // Nor is it, with nothing left above it, as when a pop-up or the loading screen has gone: the target holds the same.
        if (still == onScreen.Count)
        {
            kept.Clear();
            Release();
        }
    }

    private void Release()
    {
        snapshot?.Dispose();
        snapshot = null;
        picture?.Dispose();
        picture = null;
    }

    private bool KeptIsBelow(IReadOnlyList<Canvas> onScreen, int still)
    {
        if (kept.Count > still)
        {
            return false;
        }

        for (int i = 0; i < kept.Count; i++)
        {
            if (kept[i] != onScreen[i])
            {
                return false;
            }
        }

        return true;
    }
}
