using Sudoku.Game.UI.Effects;
using Sudoku.Game.UI.Images;

namespace Sudoku.Game.Progress.Badges.Views;

/// <summary>The badge for a round of quests. Five shields come round again and again, each time with one star more.</summary>
public sealed class Badge_Meta : Badge
{
    public const int MaxMetaBadge = 5;

    /// <summary>The rounds that look different: the first without stars, then each with a row of stars more.</summary>
    public const int Rounds = 4;

    /// <summary>The highest tier with a look of its own; past it, the star plate would be empty.</summary>
    public const int MostTier = MaxMetaBadge * Rounds;

    /// <summary>The round, counted from 0, whose stars are golden.</summary>
    private const int GoldenRound = 2;

    public required Graphic outline { get; init; }
    public required IReadOnlyList<Color> TierColors { get; init; }
    public required Shiner shiner { get; init; }
    public required Node StarPanel { get; init; }

    /// <summary>One row for each round after the first.</summary>
    public required IReadOnlyList<Node> StarRows { get; init; }

    public required IReadOnlyList<Image> Stars { get; init; }

    public override Shiner GetShine() => shiner;

    protected override void Show(Badge_Parameters badge)
    {
        var shield = badge.Number1 % MaxMetaBadge is var rest and not 0 ? rest : MaxMetaBadge;
        var round = (badge.Number1 - 1) / MaxMetaBadge;
        ChangeSprite($"metaBadge_{shield}");
        var sprite = ImageDictionary.GetImage(round == GoldenRound ? $"tier2Badge_{shield}" : $"tier1Badge_{shield}");
        foreach (var star in Stars)
        {
            star.Sprite = sprite ?? star.Sprite;
        }

        outline.Color = ColorOf(TierColors, shield);
        StarPanel.Active = round > 0;
        foreach (var (index, row) in StarRows.Index())
        {
            row.Active = index == round - 1;
        }
    }
}
