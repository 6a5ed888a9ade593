using Sudoku.Game.Progress.Badges.Dragging;

namespace Sudoku.Game.Progress.Badges;

/// <summary>An earned badge and where the player keeps it.</summary>
public sealed class BadgeData(Badge_Parameters parameters, int storePos)
{
    private Dragger.DraggerType parent = Dragger.DraggerType.Store;
    private SavedPosition bPosition;
    private int sPosition = storePos;
    private Badge_Parameters parameters = parameters;
    private BadgeSizeEnum size = BadgeSizeEnum.Medium;

    public Dragger.DraggerType BadgeParent { get => parent; set => parent = value; }

    /// <summary>The place on the board; zero while the badge is in the store.</summary>
    public Vector2 BoardPosition { get => new(bPosition.X, bPosition.Y); set => bPosition = new(value.X, value.Y, 0); }

    /// <summary>The slot in the store, or the drawing order on the board.</summary>
    public int StorePosition { get => sPosition; set => sPosition = value; }

    public Badge_Parameters Parameters { get => parameters; set => parameters = value; }
    public BadgeSizeEnum Size { get => size; set => size = value; }

    /// <summary>The file keeps three coordinates, though the board is flat.</summary>
    internal readonly record struct SavedPosition(
        [field: SavedAs("x")] float X, [field: SavedAs("y")] float Y, [field: SavedAs("z")] float Z);
}
