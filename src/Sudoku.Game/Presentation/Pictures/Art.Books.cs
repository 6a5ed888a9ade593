namespace Sudoku.Game.Presentation.Pictures;

// The kiosk's coin, and the emblems on the books' covers, which are white.
public static partial class Art
{
    public static readonly Sprite Coin = Sprite.Named("books/coin");
    public static readonly Sprite DiamondEmblem = Sprite.Named("books/diamond");
    public static readonly Sprite ExpressEmblem = Sprite.Named("books/express");
    public static readonly Sprite JigsawEmblem = Sprite.Named("books/jigsaw");
    public static readonly Sprite KillerEmblem = Sprite.Named("books/killer");
    public static readonly Sprite SkyscrapersEmblem = Sprite.Named("books/skyscrapers");
}
