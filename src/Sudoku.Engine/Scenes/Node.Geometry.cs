namespace Sudoku.Engine.Scenes;

// A node's rectangle hangs between two anchors, which are shares of the parent's rectangle. Its own space has its
// origin at the pivot, with y up. A new node fills its parent.
public sealed partial class Node
{
    public Vector2 AnchorMin { get; set => ChangeShape(ref field, value); } = Vector2.Zero;
    public Vector2 AnchorMax { get; set => ChangeShape(ref field, value); } = Vector2.One;

    /// <summary>The point about which the node scales and turns, as a share of its size.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = Anchor.Center;

    /// <summary>The pivot's distance from its place between the anchors.</summary>
    public Vector2 Position { get; set => Change(ref field, value); }

    /// <summary>How much larger than the span of its anchors the node is: its whole size when they coincide.</summary>
    public Vector2 ExtraSize { get; set => ChangeShape(ref field, value); }

    public Vector2 Scale { get; set => Change(ref field, value); } = Vector2.One;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set => Change(ref field, value); }

    /// <summary>Takes the other node's anchors, pivot, position, extra size, scale and rotation.</summary>
    public Node PlaceLike(Node other)
    {
        AnchorMin = other.AnchorMin;
        AnchorMax = other.AnchorMax;
        Pivot = other.Pivot;
        Position = other.Position;
        ExtraSize = other.ExtraSize;
        Scale = other.Scale;
        Rotation = other.Rotation;
        return this;
    }

    /// <summary>The resulting size. Setting it keeps the anchors and the pivot's place.</summary>
    public Vector2 Size
    {
        get => size;
        set => ExtraSize = value - AnchorSpan;
    }

    public float Width
    {
        get => size.X;
        set => ExtraSize = ExtraSize with { X = value - AnchorSpan.X };
    }

    public float Height
    {
        get => size.Y;
        set => ExtraSize = ExtraSize with { Y = value - AnchorSpan.Y };
    }

    /// <summary>The bottom-left corner's distance from <see cref="AnchorMin"/>.</summary>
    public Vector2 OffsetMin
    {
        get => Position - ExtraSize * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The top-right corner's distance from <see cref="AnchorMax"/>.</summary>
    public Vector2 OffsetMax
    {
        get => Position + ExtraSize * (Vector2.One - Pivot);
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The rectangle in the node's own space.</summary>
    public Rect LocalRect => new(-size * Pivot, size);

    public Rect WorldRect => LocalRect.Transformed(LocalToWorld);

    /// <summary>The rectangle in logical screen pixels, whatever kind of canvas the node is on.</summary>
    public Rect ScreenRect => LocalRect.Transformed(LocalToScreen);

    /// <summary>The pivot in the parent's space.</summary>
    public Vector2 LocalPosition
    {
        get => AnchorPoint + Position;
        set => Position = value - AnchorPoint;
    }

    public Vector2 WorldPosition
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Vector2 ScreenPosition
    {
        get => LocalToScreen.Translation;
        set => WorldPosition = Undo(WorldToScreen, value);
    }

    public Vector2 WorldScale => Scale * (Parent?.WorldScale ?? Vector2.One);

    public Matrix3x2 LocalToParent
    {
        get
        {
            Matrix3x2 matrix = Matrix3x2.CreateScale(Scale);
            if (Rotation != 0)
            {
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
            }

            matrix.Translation = LocalPosition;
            return matrix;
        }
    }

    public Matrix3x2 LocalToWorld => Parent is null ? LocalToParent : LocalToParent * Parent.LocalToWorld;
    public Matrix3x2 LocalToScreen => LocalToWorld * WorldToScreen;

    private Vector2 size;

    private Matrix3x2 WorldToScreen => GetAbove<Canvas>()?.WorldToScreen ?? Camera.Main?.WorldToScreen ?? Matrix3x2.Identity;
    private Vector2 AnchorSpan => (AnchorMax - AnchorMin) * (Parent?.size ?? Vector2.Zero);

    private Vector2 AnchorPoint =>
        Parent is null ? Vector2.Zero : Parent.size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot - Parent.Pivot);

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, LocalToWorld);

    public Vector2 ToLocal(Vector2 world) => Undo(LocalToWorld, world);

    public Vector2 ScreenToLocal(Vector2 screen) => Undo(LocalToScreen, screen);

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        Position = min + (max - min) * Pivot;
        ExtraSize = max - min;
    }

    /// <summary>Bottom left, top left, top right, bottom right.</summary>
    public Vector2[] WorldCorners()
    {
        var (min, max) = (LocalRect.Min, LocalRect.Max);
        return [ToWorld(min), ToWorld(new Vector2(min.X, max.Y)), ToWorld(max), ToWorld(new Vector2(max.X, min.Y))];
    }

    private static Vector2 Undo(Matrix3x2 matrix, Vector2 point) =>
        Matrix3x2.Invert(matrix, out var inverse) ? Vector2.Transform(point, inverse) : Vector2.Zero;

    private void ChangeShape(ref Vector2 field, Vector2 value)
    {
        if (Change(ref field, value))
        {
            Reshape();
        }
    }

    private void Reshape()
    {
        if (!Change(ref size, AnchorSpan + ExtraSize))
        {
            return;
        }

        for (int i = 0; i < children.Count; i++)
        {
            children[i].Reshape();
        }

        if (ActiveInTree)
        {
            LayoutPass.Request(this);
            for (int i = 0; i < components.Count; i++)
            {
                if (components[i].IsLive)
                {
                    components[i].Call(Hook.Resize);
                }
            }
        }
    }

    /// <summary>Puts the node back where it was in the world before its parent changed.</summary>
    private void Restore(Matrix3x2 world, Vector2 oldSize)
    {
        if (!Matrix3x2.Invert(Parent?.LocalToWorld ?? Matrix3x2.Identity, out var worldToParent))
        {
            return;
        }

        Matrix3x2 local = world * worldToParent;
        float width = new Vector2(local.M11, local.M12).Length();
        Scale = new Vector2(width, width == 0 ? 0 : local.GetDeterminant() / width);
        Rotation = float.RadiansToDegrees(MathF.Atan2(local.M12, local.M11));
        Size = oldSize;
        LocalPosition = local.Translation;
    }
}
