namespace Sudoku.Game.UI.Widgets;

/// <summary>Sizes the cells of a three-by-three grid of such grids to the width there is when it starts.</summary>
public sealed class GridResFixer : Component
{
    /// <summary>Becomes as high as the grid is wide, plus <see cref="LayoutOffset"/>.</summary>
    public required LayoutWish PanelLayoutElement { get; init; }
    public float LayoutOffset { get; init; } = 30;
    public required Node Grid { get; init; }
    public required GridLayout MainGrid { get; init; }
    public required GridLayout?[] ChildrenLayouts { get; init; }

    protected override void OnStart()
    {
        LayoutPass.Force();
        float width = Grid.Width;
        float box = (width - 4 * MainGrid.Spacing.X) / 3;
        MainGrid.CellSize = new Vector2(box);
        foreach (GridLayout? inner in ChildrenLayouts)
        {
            inner?.CellSize = new Vector2((box - 2 * inner.Spacing.X) / 3);
        }

        PanelLayoutElement.MinHeight = PanelLayoutElement.Height = width + LayoutOffset;
    }
}
