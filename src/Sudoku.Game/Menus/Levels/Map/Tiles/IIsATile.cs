namespace Sudoku.Game.Menus.Levels.Map.Tiles;

/// <summary>Anything that stands on a page of the map as a tile.</summary>
public interface IIsATile
{
    Node Node { get; }
    int myTileNumber { get; }
}
