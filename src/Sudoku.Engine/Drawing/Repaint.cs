namespace Sudoku.Engine.Drawing;

/// <summary>Remembers which canvases have changed since the screen was last drawn.</summary>
internal static class Repaint
{
    private static readonly List<Canvas> Changed = [];
    private static bool everything = true;

    public static void Everything() => everything = true;

    /// <summary>Marks the live canvas that draws the node; a node outside every canvas changes everything.</summary>
    public static void Canvas(Node node)
    {
        for (Node? at = node; at is not null; at = at.Parent)
        {
            if (at.Get<Canvas>() is { IsLive: true } canvas)
            {
                if (!canvas.HasChanged)
                {
                    canvas.HasChanged = true;
                    Changed.Add(canvas);
                }

                return;
            }
        }

        everything = true;
    }

    /// <summary>
    /// The place of the first canvas in the screen's list that must be painted again, or the list's length if none;
    /// and forgets the changes. A canvas inside another changes with it.
    /// </summary>
    public static int FirstChanged(IReadOnlyList<Canvas> onScreen)
    {
        // What is drawn into a texture shows wherever that texture does, which is not worth tracing.
        bool all = everything || Changed.Exists(canvas => canvas.Outermost.Target is not null);
        int first = all ? 0 : onScreen.Count;
        for (int i = 0; i < first; i++)
        {
            if (HasChangedWithin(onScreen[i]))
            {
                first = i;
            }
        }

        Changed.ForEach(canvas => canvas.HasChanged = false);
        Changed.Clear();
        everything = false;
        return first;
    }

    private static bool HasChangedWithin(Canvas canvas)
    {
        for (Canvas? at = canvas; at is not null; at = at.Node.Parent?.GetAbove<Canvas>())
        {
            if (at.HasChanged)
            {
                return true;
            }
        }

        return false;
    }
}
