using Sudoku.Game.Menus.Levels.Map.Tiles;

namespace Sudoku.Game.Menus.Levels.Map.Pages;

/// <summary>The tiles of one page.</summary>
public sealed class TileButtonsPanel : Component
{
    public List<IIsATile> TileList { get; set; } = [];
}
