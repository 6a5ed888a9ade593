namespace Sudoku.Game.Presentation.Pictures;

// The badges that are not looked up in the image dictionary, and the furniture of their board.
public static partial class Art
{
    public static readonly Sprite Arrange = Sprite.Named("badges/arrange");
    public static readonly Sprite BookBadge = Sprite.Named("badges/book");
    public static readonly Sprite Pegs = Sprite.Named("badges/pegs");

    /// <summary>The tiers of star badges, each of which has a picture of its own.</summary>
    public const int StarBadgeTiers = 9;

    /// <summary>From the lowest tier to the highest.</summary>
    public static readonly Sprite[] StarBadges =
        [.. Enumerable.Range(1, StarBadgeTiers).Select(tier => Sprite.Named($"badges/stars-{tier}"))];
}
