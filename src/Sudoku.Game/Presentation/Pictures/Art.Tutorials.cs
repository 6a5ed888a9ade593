namespace Sudoku.Game.Presentation.Pictures;

// What the tutorials point with. Both point up, and the hand has colours of its own.
public static partial class Art
{
    public static readonly Sprite Arrow = Sprite.Named("tutorials/arrow");
    public static readonly Sprite Hand = Sprite.Named("tutorials/hand");
}
