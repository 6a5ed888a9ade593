namespace Sudoku.Game.Flow.Custom;

/// <summary>A row of stars that grows by making one more, and keeps those it has hidden for the next time.</summary>
public abstract class GrowingStarRow : Component
{
    private readonly List<Node> StarPool = [];

    /// <summary>Builds a hidden star.</summary>
    public required Func<Node> MakeStar { get; init; }

    public required Node CloneTo { get; init; }

    /// <summary>Shows one more star, at the end of the row.</summary>
    public Node GetStar()
    {
        var star = StarPool.Find(pooled => !pooled.Active);
        if (star is null)
        {
            StarPool.Add(star = MakeStar());
            star.SetParent(CloneTo);
            star.Scale = Vector2.One;
        }

        star.Active = true;
        star.BringToFront();
        return star;
    }

    public void RemoveAllStars() => StarPool.ForEach(star => star.Active = false);
}
