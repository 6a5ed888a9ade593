using Sudoku.Game.UI.Effects;

namespace Sudoku.Game.Progress.Badges.Views;

/// <summary>The badge for a number of stars. Each tier is a picture of its own, with its own shine.</summary>
public sealed class Badge_Elo : Badge
{
    public required IReadOnlyList<Node> TierGOs { get; init; }
    public required IReadOnlyList<Shiner> shiner { get; init; }

    public override Shiner? GetShine() => myParameters is null ? null : shiner.ElementAtOrDefault(myParameters.Number1 - 1);

    protected override void Show(Badge_Parameters badge)
    {
        foreach (var (index, tier) in TierGOs.Index())
        {
            tier.Active = index + 1 == badge.Number1;
        }
    }

    protected override void initShine()
    {
        foreach (var shine in shiner)
        {
            shine.Node.Active = false;
        }
    }
}
