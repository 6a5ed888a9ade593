namespace Sudoku.Game.Core;

/// <summary>
/// Handlers heard once each, in the order in which they came. Unlike a combined delegate, adding or removing one costs the
/// same however many there are, so that wiring thousands of listeners takes time in step with their number.
/// </summary>
internal sealed class HandlerSet<T>
    where T : Delegate
{
    private readonly LinkedList<T> inOrder = [];
    private readonly Dictionary<T, LinkedListNode<T>> nodes = [];

    /// <summary>Does nothing for a handler that is already there.</summary>
    public void Add(T handler)
    {
        if (!nodes.ContainsKey(handler))
        {
            nodes[handler] = inOrder.AddLast(handler);
        }
    }

    public void Remove(T handler)
    {
        if (nodes.Remove(handler, out var node))
        {
            inOrder.Remove(node);
        }
    }

    /// <summary>Calls the handlers present now, in order; one removed meanwhile is still called, as in a raised event.</summary>
    public void Raise(Action<T> call) => Array.ForEach([.. inOrder], call);
}
