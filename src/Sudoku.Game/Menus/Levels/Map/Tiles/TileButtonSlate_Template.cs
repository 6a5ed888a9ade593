/*
 * Links a numbered tile to the level map. On waking it subscribes to the map's start event, whose
 * handler registers the tile, connects its clicks to the map and looks up its state by TileNumber.
 * A state that is found is stored in myState and drawn by the subclass through
 * InitializeTileState.
 */
using Sudoku.Game.Menus.Levels.Map.Model;

namespace Sudoku.Game.Menus.Levels.Map.Tiles;

/// <summary>A numbered tile, which gets its state from the map and reports its clicks to it.</summary>
public abstract class TileButtonSlate_Template : Component, IIsATile
{
    public delegate void TileMenuButtonClickedHandler(int Tile, List<int> levels);

    public event TileMenuButtonClickedHandler? OnTileClicked;

    public required Label LevelText { get; init; }
    public required Image TileImage { get; init; }
    public required int TileNumber { get; init; }
    public required List<int> ListOfLevels { get; init; }

    /// <summary>
    /// Null until the map has supplied a state for this number. Force_Initialize draws without
    /// changing it.
    /// </summary>
    public TileState? myState { get; private set; }
    public int myTileNumber => TileNumber;

    public abstract void InitializeTileState(TileState tileState);

    public virtual void Clicked() => OnTileClicked?.Invoke(TileNumber, ListOfLevels);

    protected override void OnWake() => LevelsMenuManager.i?.OnStartLevelsMenu_2_TilesStart += InitializeTile;

    protected override void OnDisabled() => LevelsMenuManager.i?.OnStartLevelsMenu_2_TilesStart -= InitializeTile;

    private void InitializeTile(Dictionary<int, TileState> dictionary)
    {
        if (LevelsMenuManager.i is { } map && this is TileButtonSlate slate)
        {
            map.RegisterThisTile(TileNumber, slate);
            OnTileClicked += map.TileClickedListener;
        }

        // A number that the map has no state for leaves the tile looking as it was built.
        if (dictionary.TryGetValue(TileNumber, out var state))
        {
            InitializeTileState(myState = state);
        }
    }
}
