/*
 * Paints canvases onto a Skia surface by walking each one's node tree from parent to child. A
 * screen frame collects its canvases, asks Repaint for the lowest changed one and lets
 * StillCanvases call back into Paint for the runs it needs; captures and textures paint their
 * whole list directly. Each canvas gets a Pass, which carries the matrix and opacity down the tree
 * and hands each visible graphic a brush. Lists run from back to front, so order decides what
 * covers what.
 */
using SkiaSharp;

namespace Sudoku.Engine.Drawing;

/// <summary>Draws the live canvases, back to front.</summary>
public static class Renderer
{
    private static readonly List<Canvas> OnScreen = [];
    private static readonly StillCanvases Still = new();

    /// <summary>Draws the frame for the host and marks the screen as up to date.</summary>
    public static void Draw(SKCanvas target, Viewport viewport)
    {
        OnScreen.Clear();
        CollectDrawnInto(null, OnScreen);
        // FirstChanged also forgets the marks of change, so it must run just once per frame, on
        // the same list that is then drawn.
        Still.Draw(target, viewport, OnScreen, Repaint.FirstChanged(OnScreen));
        Screen.NeedsDrawing = false;
    }

    internal static void Paint(SKCanvas target, Viewport viewport, RenderTexture? texture = null)
    {
        // A list of its own, because a RawImage gets here while the frame is still going through
        // OnScreen.
        List<Canvas> canvases = [];
        CollectDrawnInto(texture, canvases);
        Paint(target, viewport, canvases, 0, canvases.Count);
    }

    /// <summary>Paints a run of the canvases; the run that starts at the bottom first clears the target.</summary>
    internal static void Paint(SKCanvas target, Viewport viewport, IReadOnlyList<Canvas> canvases, int from, int to)
    {
        // The screen's place in target pixels: a screen of 1080 by 1920 at scale 0.5 takes 540 by
        // 960 from the viewport's offset.
        Rect window = new(viewport.Offset, Screen.Size * viewport.Scale);
        SKRect clip = SKRect.Create(window.X, window.Y, window.Width, window.Height);
        int saved = target.Save();
        if (from == 0)
        {
            // Only the margins around the screen, when the first canvas will paint over all of it.
            if (to > 0 && StartsOpaque(canvases[0], viewport, window))
            {
                target.ClipRect(clip, SKClipOperation.Difference);
            }

            target.Clear(Screen.Backdrop.ToSkia());
            // Lifts the clip to the margins, which would otherwise keep the canvases from being
            // painted inside the window.
            target.RestoreToCount(saved);
            saved = target.Save();
        }

        target.ClipRect(clip);
        for (int i = from; i < to; i++)
        {
            Canvas canvas = canvases[i];
            new Pass(target, window, viewport.Scale * canvas.ScaleFactor)
                .Visit(canvas.Node, ToWindow(canvas, viewport), AlphaAbove(canvas));
        }

        target.RestoreToCount(saved);
    }

    /// <summary>
    /// Vectors are rows here, so the factors apply from left to right: node to world, world to
    /// screen, screen to window.
    /// </summary>
    private static Matrix3x2 ToWindow(Canvas canvas, Viewport viewport) =>
        canvas.Node.LocalToWorld * canvas.WorldToScreen * viewport.ScreenToWindow;

    /// <summary>
    /// The walk starts at the canvas's own node, so its ancestors' opacity has to be gathered here.
    /// The node's own is left out because Visit multiplies it in.
    /// </summary>
    private static float AlphaAbove(Canvas canvas)
    {
        float alpha = 1;
        for (Node? above = canvas.Node.Parent; above is not null; above = above.Parent)
        {
            alpha *= above.Alpha;
        }

        return alpha;
    }

    /// <summary>Whether the canvas is first drawn as an opaque box over the whole window, like a screen's paper.</summary>
    private static bool StartsOpaque(Canvas canvas, Viewport viewport, Rect window)
    {
        Node root = canvas.Node;
        Node? first = null;
        for (int i = 0; first is null && i < root.Children.Count; i++)
        {
            first = root.Children[i].ActiveInTree ? root.Children[i] : null;
        }

        // The box must be the only painter on its node, since a tint or mask there could let the
        // backdrop through, and the root may have none, since its mask would cut the box. A child
        // with a live canvas is not painted in this canvas's walk at all.
        if (first is null || AlphaAbove(canvas) * root.Alpha * first.Alpha < 1 || first.Get<Canvas>() is { IsLive: true }
            || first.Get<Image>() is not { IsLive: true, IsOpaqueBox: true } || Painters(first) != 1 || Painters(root) != 0)
        {
            return false;
        }

        Rect covered = first.LocalRect.Transformed(first.LocalToParent * ToWindow(canvas, viewport));
        // Allows for rounding in the matrix product, in window pixels: an edge at 0.004 still
        // counts as reaching 0.
        const float Slack = 0.01f;
        return covered.X <= window.X + Slack && covered.Y <= window.Y + Slack
            && covered.Max.X >= window.Max.X - Slack && covered.Max.Y >= window.Max.Y - Slack;
    }

    /// <summary>How many of the node's components change what is drawn there.</summary>
    private static int Painters(Node node)
    {
        int count = 0;
        for (int i = 0; i < node.Components.Count; i++)
        {
            count += node.Components[i] is { IsLive: true } and (Mask or ICornerTint or (Graphic and not HitArea)) ? 1 : 0;
        }

        return count;
    }

    private static void CollectDrawnInto(RenderTexture? texture, List<Canvas> canvases)
    {
        for (int i = 0; i < Canvas.All.Count; i++)
        {
            // The outermost canvas decides, so nested canvases follow it to its target; a null
            // texture selects those for the screen.
            if (Canvas.All[i].Outermost.Target == texture)
            {
                canvases.Add(Canvas.All[i]);
            }
        }
    }

    private readonly struct Pass(SKCanvas target, Rect window, float restScale)
    {
        public void Visit(Node node, in Matrix3x2 toWindow, float alpha)
        {
            alpha *= node.Alpha;
            // Skips the whole subtree, as opacity only multiplies downwards and a node scaled to
            // zero flattens its descendants as well.
            if (alpha <= 0 || toWindow.GetDeterminant() == 0)
            {
                return;
            }

            Mask? mask = null;
            for (int i = 0; i < node.Components.Count; i++)
            {
                switch (node.Components[i])
                {
                    case Graphic { IsLive: true } graphic and not HitArea:
                        Draw(graphic, toWindow, alpha);
                        break;
                    case Mask { IsLive: true } found:
                        mask = found;
                        break;
                }
            }

            // Clipping waits until the node's own graphics are drawn, so a mask affects only the
            // children. With several live masks, the last one counts.
            int saved = mask is null ? 0 : Clip(mask, toWindow);
            for (int i = 0; i < node.Children.Count; i++)
            {
                Node child = node.Children[i];
                // A child with a live canvas is painted in that canvas's own pass; visiting it
                // here would draw it twice.
                if (child.ActiveInTree && child.Get<Canvas>() is not { IsLive: true })
                {
                    Visit(child, child.LocalToParent * toWindow, alpha);
                }
            }

            if (mask is not null)
            {
                target.RestoreToCount(saved);
            }
        }

        private void Draw(Graphic graphic, in Matrix3x2 toWindow, float alpha)
        {
            Node node = graphic.Node;
            CornerColors? corners = null;
            for (int i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is ICornerTint tint and Component { IsLive: true })
                {
                    // Tints chain in component order, the first starting from the graphic's plain
                    // colour and each later one from the result before it.
                    corners = tint.Tint(corners ?? new CornerColors(graphic.Color));
                }
            }

            // With corners, a transparent graphic is not skipped, since the tints may have given
            // it opacity.
            if ((corners is null && graphic.Alpha <= 0)
                || (graphic.StaysInside && !node.LocalRect.Transformed(toWindow).Overlaps(window)))
            {
                return;
            }

            // The colour carries both opacities, while the separate alpha leaves out the graphic's
            // own, which the corners already started from: 0.5 under 0.4 gives a colour at 0.2 and
            // an alpha of 0.4.
            Brush brush = new(
                node.Size, graphic.Color.WithAlpha(graphic.Alpha * alpha), alpha, corners, Enter(node, toWindow), restScale);
            try
            {
                graphic.Render(target, brush);
            }
            catch (Exception exception)
            {
                // One failing graphic is logged and the walk goes on, so the rest of the frame
                // still appears.
                Log.Exception(exception);
            }
        }

        private int Clip(Mask mask, in Matrix3x2 toWindow)
        {
            // Saved before Enter, so that restoring undoes the matrix along with the clip. The
            // clip itself stays put when children set their own matrices.
            int saved = target.Save();
            Enter(mask.Node, toWindow);
            SKRect area = SKRect.Create(mask.Node.Width, mask.Node.Height);
            SKClipOperation operation = mask.Inverse ? SKClipOperation.Difference : SKClipOperation.Intersect;
            if (mask.Radius > 0)
            {
                using SKRoundRect rounded = new(area, Math.Min(mask.Radius, Math.Min(area.Width, area.Height) / 2));
                target.ClipRoundRect(rounded, operation, antialias: true);
            }
            else
            {
                target.ClipRect(area, operation);
            }

            return saved;
        }

        /// <summary>Puts the origin at the node's top-left corner, with y down.</summary>
        private Matrix3x2 Enter(Node node, in Matrix3x2 toWindow)
        {
            // Maps (0, 0) to the rectangle's left and top edge and flips y: for a rectangle from
            // (-50, -20) to (50, 20), the origin lands on (-50, 20) and (100, 40) on (50, -20).
            Matrix3x2 m = new Matrix3x2(1, 0, 0, -1, node.LocalRect.X, node.LocalRect.Max.Y) * toWindow;
            // Replaces the target's matrix instead of adding to it, so nothing has to be undone
            // between nodes. Skia takes the values row by row for column vectors, hence M21 before
            // M12.
            target.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
            return m;
        }
    }
}
