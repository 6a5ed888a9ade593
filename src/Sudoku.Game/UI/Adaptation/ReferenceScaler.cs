namespace Sudoku.Game.UI.Adaptation;

/// <summary>Scales a design made for one size to the size that another node has now.</summary>
public sealed class ReferenceScaler : Component
{
    public Node? ReferenceRT { get; set; }

    /// <summary>The size that the design was made for.</summary>
    public Vector2 ScaleReference { get; set; }

    protected override void OnUpdate()
    {
        if (ReferenceRT is not null && ScaleReference != Vector2.Zero)
        {
            Node.Scale = ReferenceRT.Size / ScaleReference;
        }
    }
}
