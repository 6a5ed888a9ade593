namespace Sudoku.Game.UI.Effects;

/// <summary>Lifts nodes under another parent, to draw them above the rest, while placeholders keep their old places.</summary>
public sealed class RepositionCanvas : Component
{
    private readonly List<(Node Lifted, Node? PositionTarget, Node? EnabledTarget)> objects = [];

    public Node? RepositionParent { get; set; }

    public void Register(RepositionObject subject)
    {
        if (RepositionParent is null || subject.Node is not { Parent: { } parent } node)
        {
            return;
        }

        LayoutPass.Force();
        Node placeholder = node.Copy().Named($"{node.Name}_PlaceHolder");
        Blank(placeholder, node.Size, inLine: parent.Get<LineLayout>() is not null);
        parent.Add(placeholder);
        placeholder.Index = node.Index;
        node.Reparent(RepositionParent);
        node.Get<Graphic>()?.TakesPointer = false;
        objects.Add((node, subject.TrackPosition ? placeholder : null, subject.TrackEnabled ? placeholder : null));
    }

    protected override void OnLateUpdate()
    {
        objects.RemoveAll(static entry => entry.Lifted.IsDestroyed);
        foreach (var (lifted, positionTarget, enabledTarget) in objects)
        {
            if (positionTarget.Exists())
            {
                lifted.WorldPosition = positionTarget.WorldPosition;
            }

            if (enabledTarget is not null)
            {
                lifted.Active = enabledTarget.Parent is { ActiveInTree: true };
            }
        }
    }

    /// <summary>A text in a row or column stays active, unseen and at its size, so that its neighbours do not close up.</summary>
    private static void Blank(Node placeholder, Vector2 size, bool inLine)
    {
        if (!inLine || placeholder.Get<Label>() is not { } label)
        {
            placeholder.Active = false;
            return;
        }

        LayoutWish wish = placeholder.Get<LayoutWish>() ?? placeholder.Attach(new LayoutWish());
        wish.MinWidth = wish.Width = size.X;
        wish.MinHeight = wish.Height = size.Y;
        label.Enabled = false;
    }
}
