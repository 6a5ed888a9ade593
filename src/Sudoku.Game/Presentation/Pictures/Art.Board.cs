namespace Sudoku.Game.Presentation.Pictures;

// The keys under a board, while they are switched on.
public static partial class Art
{
    public static readonly Sprite EraseOn = Sprite.Named("icons/erase-on");
    public static readonly Sprite PencilOn = Sprite.Named("icons/pencil-on");
}
