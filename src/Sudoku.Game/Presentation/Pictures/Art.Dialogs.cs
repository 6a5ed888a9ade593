namespace Sudoku.Game.Presentation.Pictures;

// The pictures of the pop-ups over a board. The golden ones have their own colours.
public static partial class Art
{
    public static readonly Sprite GoldStar = Sprite.Named("dialogs/gold-star");
    public static readonly Sprite GoldTrophy = Sprite.Named("dialogs/gold-trophy");
    public static readonly Sprite Sparkles = Sprite.Named("dialogs/sparkles");
    public static readonly Sprite Glint = Sprite.Named("dialogs/glint");
    public static readonly Sprite BrokenHeart = Sprite.Named("dialogs/broken-heart");
    public static readonly Sprite Bolt = Sprite.Named("dialogs/bolt");

    /// <summary>A dial for each difficulty of a custom game, from easy to extreme.</summary>
    public static Sprite[] Gauges =>
        [.. Enumerable.Range(0, 4).Select(difficulty => Sprite.Named($"dialogs/gauge-{difficulty}"))];
}
