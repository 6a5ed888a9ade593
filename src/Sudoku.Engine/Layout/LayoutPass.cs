/*
 * Collects the roots of changed subtrees in Pending, and Force works through them in rounds until
 * none is left or the limit is reached. Each root is arranged from the top down, first for all
 * widths and then for all heights, because a height may depend on a width. Group layouts call
 * Measure from within a pass to learn what their children want. Pending, Round and arranging are
 * shared static state, and arranging marks the subtree being worked on.
 */
namespace Sudoku.Engine.Layout;

/// <summary>Runs the arrangers of the subtrees that have changed: once a frame before drawing, or on demand.</summary>
public static class LayoutPass
{
    /// <summary>Bounds a layout that keeps unsettling itself; what is left waits for the next frame.</summary>
    private const int MostRounds = 8;

    private static readonly List<Node> Pending = [];
    private static readonly List<Node> Round = [];
    private static Node? arranging;

    /// <summary>Notes that the node's size, wishes or children have changed.</summary>
    public static void Request(Node? node)
    {
        // Arrangers set sizes and positions themselves; requests from inside the subtree being
        // arranged are dropped, or a pass would keep asking for another.
        if (node is null || (arranging is not null && node.IsWithin(arranging)))
        {
            return;
        }

        // A child's change can move its siblings and resize its parent's content, so the request
        // climbs for as long as the parent places its children.
        while (node.Parent is { } parent && HasArranger(parent, ofChildren: true))
        {
            node = parent;
        }

        if (node.ActiveInTree && (HasArranger(node, ofChildren: true) || HasArranger(node, ofChildren: false))
            && !Pending.Contains(node))
        {
            Pending.Add(node);
        }
    }

    /// <summary>Brings all layout up to date now.</summary>
    public static void Force()
    {
        // An arranger may end up calling this; a nested run would alter Round while it is being
        // looped over.
        if (arranging is not null)
        {
            return;
        }

        Canvas.FitAll();
        for (int round = 0; round < MostRounds && Pending.Count > 0; round++)
        {
            // Working on a copy lets arrangers request nodes outside their subtree, which then
            // wait in Pending for the next round.
            Round.AddRange(Pending);
            Pending.Clear();
            foreach (Node node in Round)
            {
                arranging = node;
                Log.Guard(node, static node => Arrange(node, Axis.Horizontal));
                Log.Guard(node, static node => Arrange(node, Axis.Vertical));
            }

            arranging = null;
            Round.Clear();
        }
    }

    /// <summary>The combined wish of the node's components; no value of it is negative.</summary>
    public static Extent Measure(Node node, Axis axis)
    {
        (float Value, int Priority) min = (0, int.MinValue), preferred = min, flexible = min;
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is IMeasurable measurable and Component { Enabled: true })
            {
                Extent wish = measurable.Measure(axis);
                Weigh(ref min, wish.Min, measurable.LayoutPriority);
                Weigh(ref preferred, wish.Preferred, measurable.LayoutPriority);
                Weigh(ref flexible, wish.Flexible, measurable.LayoutPriority);
            }
        }

        // A preferred size below the minimum is raised to it: 80 and 50 give 80 for both.
        return new Extent(min.Value, Math.Max(min.Value, preferred.Value), flexible.Value);
    }

    private static void Weigh(ref (float Value, int Priority) best, float value, int priority)
    {
        // A wish of 50 at priority 1 beats one of 80 at priority 0, but -1 at priority 1 leaves
        // the 80 standing.
        if (value >= 0 && (priority > best.Priority || (priority == best.Priority && value > best.Value)))
        {
            best = (value, priority);
        }
    }

    private static bool HasArranger(Node node, bool ofChildren)
    {
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is IArranger arranger and Component { Enabled: true }
                && arranger.ArrangesChildren == ofChildren)
            {
                return true;
            }
        }

        return false;
    }

    private static void Arrange(Node node, Axis axis)
    {
        if (!node.ActiveInTree)
        {
            return;
        }

        // The node's own size comes first, since its group then divides that size among the
        // children, whose subtrees follow with the sizes they were given.
        RunArrangers(node, axis, ofChildren: false);
        RunArrangers(node, axis, ofChildren: true);
        for (int i = 0; i < node.Children.Count; i++)
        {
            Arrange(node.Children[i], axis);
        }
    }

    private static void RunArrangers(Node node, Axis axis, bool ofChildren)
    {
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is IArranger arranger and Component { Enabled: true }
                && arranger.ArrangesChildren == ofChildren)
            {
                arranger.Arrange(axis);
            }
        }
    }
}
