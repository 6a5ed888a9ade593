namespace Sudoku.Engine.Drawing;

public enum CanvasMode
{
    /// <summary>Covers the screen, above all other kinds. Its world positions are screen pixels.</summary>
    Overlay,

    /// <summary>Covers the camera's view and moves with it, in world units. Without a camera it acts as an overlay.</summary>
    Camera,

    /// <summary>Stands in the world wherever its node is put.</summary>
    World,
}

/// <summary>
/// Makes its subtree visible. A canvas inside another takes that one's mode and only lifts its own subtree to
/// another <see cref="Order"/>.
/// </summary>
public sealed class Canvas : Component
{
    private static readonly List<Canvas> Sorted = [];

    public CanvasMode Mode { get; init; }

    /// <summary>A higher order is drawn later; among equals, the one enabled last.</summary>
    public int Order
    {
        get;
        set
        {
            field = value;
            if (Sorted.Remove(this))
            {
                Enlist();
            }
        }
    }

    /// <summary>Where an outermost canvas is drawn, if not on the screen. There the pointer cannot reach it.</summary>
    public RenderTexture? Target
    {
        get;
        set
        {
            field = value;
            Screen.Invalidate();
        }
    }

    /// <summary>Whether something that it shows has changed since the screen was last drawn.</summary>
    internal bool HasChanged { get; set; }

    /// <summary>The outermost canvas above this one, or itself.</summary>
    public Canvas Outermost => Node.Parent?.GetAbove<Canvas>()?.Outermost ?? this;

    /// <summary>Screen pixels to a unit of the canvas.</summary>
    public float ScaleFactor => Outermost.Node.Get<CanvasScaler>()?.Factor ?? 1;

    /// <summary>The camera through which the canvas is seen; none for an overlay.</summary>
    public Camera? Camera => Outermost.Mode == CanvasMode.Overlay ? null : Camera.Main;

    public Matrix3x2 WorldToScreen => Camera?.WorldToScreen ?? Matrix3x2.Identity;

    /// <summary>The live canvases from back to front.</summary>
    internal static IReadOnlyList<Canvas> All => Sorted;

    private (bool, int) Depth => (Outermost.Mode == CanvasMode.Overlay, Order);

    /// <summary>Of the given nodes, the one drawn last, which is seen above the others; none when none of them is drawn.</summary>
    public static Node? Topmost(IReadOnlyCollection<Node> nodes)
    {
        Node? top = null;
        foreach (Canvas canvas in Sorted)
        {
            Walk(canvas.Node);
        }

        return top;

        void Walk(Node node)
        {
            if (nodes.Contains(node))
            {
                top = node;
            }

            foreach (Node child in node.Children)
            {
                if (child.ActiveInTree && child.Get<Canvas>() is not { IsLive: true })
                {
                    Walk(child);
                }
            }
        }
    }

    internal static void FitAll()
    {
        Camera.Main?.InvalidateIfMoved();
        for (int i = 0; i < Sorted.Count; i++)
        {
            Sorted[i].Fit();
        }
    }

    protected override void OnEnabled()
    {
        Enlist();
        Fit();
    }

    protected override void OnDisabled() => Sorted.Remove(this);

    private void Enlist()
    {
        Sorted.Insert(Sorted.FindLastIndex(other => other.Depth.CompareTo(Depth) <= 0) + 1, this);
        Screen.Invalidate();
    }

    private void Fit()
    {
        if (Mode == CanvasMode.World || Outermost != this)
        {
            return;
        }

        Node.Size = Screen.Size / ScaleFactor;
        Node.Scale = new Vector2(ScaleFactor / (Camera?.PixelsPerUnit ?? 1));
        Node.WorldPosition = Camera?.Node.WorldPosition ?? Screen.Size / 2;
    }
}
