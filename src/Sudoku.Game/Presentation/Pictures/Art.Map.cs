namespace Sudoku.Game.Presentation.Pictures;

// The level map. All but the paper plane are white, to be tinted.
public static partial class Art
{
    public static readonly Sprite Cloud = Sprite.Named("map/cloud");
    public static readonly Sprite Meadow = Sprite.Named("map/meadow");
    public static readonly Sprite OpenStar = Sprite.Named("map/open-star");
    public static readonly Sprite PaperPlane = Sprite.Named("map/paper-plane");

    /// <summary>The sights along the path, in the order in which it passes them.</summary>
    public static IReadOnlyList<Sprite> Landmarks { get; } =
    [
        Sprite.Named("map/pines"),
        Sprite.Named("map/cottage"),
        Sprite.Named("map/windmill"),
        Sprite.Named("map/mountains"),
        Sprite.Named("map/lighthouse"),
        Sprite.Named("map/sailboat"),
        Sprite.Named("map/tent"),
        Sprite.Named("map/balloon"),
        Sprite.Named("map/castle"),
        Sprite.Named("map/bridge"),
        Sprite.Named("map/cactus"),
        Sprite.Named("map/observatory"),
    ];
}
