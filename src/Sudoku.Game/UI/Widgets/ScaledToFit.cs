namespace Sudoku.Game.UI.Widgets;

/// <summary>Scales a child of fixed size, with its texts and corners, to the largest that fits in this node.</summary>
public sealed class ScaledToFit : Component
{
    public required Node Content { get; init; }

    protected override void OnEnabled() => OnResized();

    protected override void OnResized() =>
        Content.Scale = new Vector2(Math.Min(Node.Width / Content.Width, Node.Height / Content.Height));
}
