namespace Sudoku.Game.Menus.Levels.Map.Pages;

/// <summary>The shape of the path across a page, in world units from its middle.</summary>
/// <param name="Stops">Where the path comes in, its tiles, and where it goes out.</param>
/// <param name="Bays">The open ground inside its two bends.</param>
internal sealed record Trail(Vector2[] Stops, Vector2[] Bays)
{
    public const int Tiles = 10;

    /// <summary>A turned page has the header above it and its buttons below, which leaves its middle a little low.</summary>
    private static readonly Vector2 PagedMiddle = new(0, -0.28f);

    private static readonly Trail Across = Symmetric(
        [new(-3, 2.4f), new(-1.8f, 2.7f), new(-0.3f, 2.92f), new(1.2f, 2.68f), new(1.95f, 1.36f), new(0.75f, 0.2f)],
        bay: new(-1.15f, 1.25f));

    private static readonly Trail Downwards = Symmetric(
        [new(-2, 5), new(-1.75f, 4.15f), new(-0.35f, 3.4f), new(1.2f, 3.05f), new(1.9f, 1.6f), new(0.75f, 0.3f)],
        bay: new(-1.15f, 1.6f));

    /// <summary>Every other page is the mirror image of the one before, so that the path goes on where it left off.</summary>
    public static Trail Of(int page, bool isPaged)
    {
        float mirror = page % 2 == 0 ? 1 : -1;
        return isPaged
            ? Across.Moved(point => point * new Vector2(1, mirror) + PagedMiddle)
            : Downwards.Moved(point => point * new Vector2(mirror, 1));
    }

    private static Trail Symmetric(Vector2[] firstHalf, Vector2 bay) =>
        new([.. firstHalf, .. Enumerable.Reverse(firstHalf).Select(point => -point)], [bay, -bay]);

    private Trail Moved(Func<Vector2, Vector2> move) => new([.. Stops.Select(move)], [.. Bays.Select(move)]);
}
