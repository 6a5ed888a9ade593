using System.Runtime.CompilerServices;

namespace Sudoku.Game.Core;

public static partial class Extensions
{
    /// <summary>Hangs a node under another parent, with anchors that keep it in its place on the screen.</summary>
    public static void Reparent(this Node rt, Node targetReparent)
    {
        if (rt.Parent == targetReparent)
        {
            return;
        }

        var (offsetMin, offsetMax) = (rt.OffsetMin, rt.OffsetMax);
        var anchors = rt.GetNewAnchors(targetReparent) ?? throw new InvalidOperationException($"{rt} has no parent to leave.");
        rt.SetParent(targetReparent, keepWorldPlace: true);
        (rt.AnchorMin, rt.AnchorMax) = anchors;
        rt.SetOffsets(offsetMin, offsetMax);
    }

    /// <summary>Where the node's anchors lie, as shares of another node; null for a node without a parent.</summary>
    public static (Vector2 Min, Vector2 Max)? GetNewAnchors(this Node rt, Node target)
    {
        if (rt.Parent?.WorldCorners() is not [var bottomLeft, _, var topRight, _])
        {
            return null;
        }

        return (Convert(rt.AnchorMin), Convert(rt.AnchorMax));

        Vector2 Convert(Vector2 anchor) =>
            target.ToLocal(bottomLeft + (topRight - bottomLeft) * anchor) / target.Size + target.Pivot;
    }

    public static float GetWidth(this Node trans) => trans.Width;

    public static float GetHeight(this Node trans) => trans.Height;

    public static Vector2 GetSize(this Node trans) => trans.Size;

    /// <summary>Grows or shrinks the node around its pivot.</summary>
    public static void SetSize(this Node trans, Vector2 newSize) => trans.Size = newSize;

    public static void SetWidth(this Node trans, float w) => trans.Width = w;

    public static void SetHeight(this Node trans, float h) => trans.Height = h;

    /// <summary>Moves the pivot and leaves the rectangle where it is.</summary>
    public static void SetPivot(this Node? rectTransform, Vector2 pivot) => rectTransform?.PivotedAt(pivot);

    /// <summary>
    /// Changes the anchors and keeps the pivot's place. The old size becomes the size beyond the anchors' span.
    /// </summary>
    public static void SetAnchors(this Node node, Vector2 AnchorMin, Vector2 AnchorMax)
    {
        var (size, position) = (node.Size, node.LocalPosition);
        (node.AnchorMin, node.AnchorMax) = (AnchorMin, AnchorMax);
        node.ExtraSize = size;
        node.LocalPosition = position;
    }

    public static void SetPivotAndAnchors(this Node trans, Vector2 aVec) =>
        trans.Pivot = trans.AnchorMin = trans.AnchorMax = aVec;

    public static void SetDefaultScale(this Node trans) => trans.Scale = Vector2.One;

    public static void SetLeftBottomPosition(this Node trans, Vector2 newPos) => trans.PutCorner(Anchor.BottomLeft, newPos);

    public static void SetLeftTopPosition(this Node trans, Vector2 newPos) => trans.PutCorner(Anchor.TopLeft, newPos);

    public static void SetRightBottomPosition(this Node trans, Vector2 newPos) => trans.PutCorner(Anchor.BottomRight, newPos);

    public static void SetRightTopPosition(this Node trans, Vector2 newPos) => trans.PutCorner(Anchor.TopRight, newPos);

    /// <summary>Whether no channel differs by more than the margin.</summary>
    public static bool CompareColor(this Color t, Color o, float margin) =>
        Vector4.LessThanOrEqualAll(Vector4.Abs(new(t.R - o.R, t.G - o.G, t.B - o.B, t.A - o.A)), new(margin));

    /// <summary>Makes the line one straight piece.</summary>
    public static void SetStartEnd(this Polyline l, Vector2 Start, Vector2 End) => l.Points = [Start, End];

    public static void SetStartEnd(this Polyline l, Vector3 Start, Vector3 End) =>
        l.SetStartEnd(Start.ToVector2(), End.ToVector2());

    /// <summary>Lets asynchronous code await the loading of a scene.</summary>
    public static TaskAwaiter GetAwaiter(this SceneLoad asyncOp)
    {
        var done = new TaskCompletionSource();
        asyncOp.Completed += done.SetResult;
        return (asyncOp.IsDone ? Task.CompletedTask : done.Task).GetAwaiter();
    }

    private static void PutCorner(this Node node, Vector2 corner, Vector2 position) =>
        node.LocalPosition = position + (node.Pivot - corner) * node.Size;
}
