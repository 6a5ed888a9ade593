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
        Node placeholder = PlaceholderOf(node, inLine: parent.Get<LineLayout>() is not null);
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

    /// <summary>
    /// A node where the lifted one was. In a row or column, a text's place stays taken at its size, so that its neighbours
    /// do not close up; any other placeholder is hidden.
    /// </summary>
    private static Node PlaceholderOf(Node node, bool inLine)
    {
        Node placeholder = new Node($"{node.Name}_PlaceHolder").PlaceLike(node);
        if (inLine && node.Get<Label>() is not null)
        {
            placeholder.Attach(new LayoutWish
            {
                MinWidth = node.Size.X,
                Width = node.Size.X,
                MinHeight = node.Size.Y,
                Height = node.Size.Y,
            });
        }
        else
        {
            placeholder.Active = false;
        }

        return placeholder;
    }
}
