/*
 * Walks the node tree of each canvas that qualifies from parent to child, testing the point in
 * each node's own space, so that the list runs from back to front and is reversed at the end to
 * put the topmost first.
 */
namespace Sudoku.Engine.Input;

/// <summary>Finds what lies under a point of the screen.</summary>
public static class HitTest
{
    /// <summary>Every node with a graphic that takes the pointer there, topmost first.</summary>
    public static List<Node> All(Vector2 screen)
    {
        List<Node> hits = [];
        if (!new Rect(Vector2.Zero, Screen.Size).Contains(screen))
        {
            return hits;
        }

        foreach (Canvas canvas in Canvas.All)
        {
            // The walk starts at the canvas, so an ancestor above it that ignores the pointer has
            // to be looked for here.
            if (canvas.Outermost.Target is null && App.Runs(canvas.Node) && !IsIgnored(canvas.Node.Parent))
            {
                Collect(canvas.Node, canvas.Node.LocalToScreen, screen, hits);
            }
        }

        hits.Reverse();
        return hits;
    }

    public static Node? Top(Vector2 screen) => All(screen).FirstOrDefault();

    private static bool IsIgnored(Node? node) => node is not null && (node.IgnoresPointer || IsIgnored(node.Parent));

    private static void Collect(Node node, Matrix3x2 toScreen, Vector2 screen, List<Node> hits)
    {
        if (node.IgnoresPointer || !Matrix3x2.Invert(toScreen, out var toLocal))
        {
            return;
        }

        bool inside = node.LocalRect.Contains(Vector2.Transform(screen, toLocal));
        if (inside && node.Components.Any(component => component is Graphic { IsLive: true, TakesPointer: true }))
        {
            hits.Add(node);
        }

        // An ordinary mask ends the walk when the point is outside it, an inverse one when it is
        // inside; the mask's own node is already listed by then.
        if (node.Get<Mask>() is { IsLive: true } mask && mask.Inverse == inside)
        {
            return;
        }

        for (int i = 0; i < node.Children.Count; i++)
        {
            Node child = node.Children[i];
            // All starts a walk at each canvas itself, so entering a nested one here would list
            // its nodes twice.
            if (child.ActiveInTree && child.Get<Canvas>() is not { IsLive: true })
            {
                Collect(child, child.LocalToParent * toScreen, screen, hits);
            }
        }
    }
}
