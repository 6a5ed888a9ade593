namespace Sudoku.Game.UI.Effects;

/// <summary>
/// Asks the <see cref="RepositionCanvas"/> at the root of its tree to lift this node, once it has been laid out.
/// </summary>
public sealed class RepositionObject : Component
{
    /// <summary>Keeps the node where its placeholder is.</summary>
    public bool TrackPosition { get; set; }

    /// <summary>Shows the node only while the parent that it left is shown.</summary>
    public bool TrackEnabled { get; set; } = true;

    /// <summary>The node is still to be lifted.</summary>
    public bool reposition { get; set; }

    protected override void OnWake() => RunAfter(Wait.EndOfFrame, () =>
    {
        if (reposition && Node.Root.Get<RepositionCanvas>() is { } canvas)
        {
            reposition = false;
            canvas.Register(this);
        }
    });
}
