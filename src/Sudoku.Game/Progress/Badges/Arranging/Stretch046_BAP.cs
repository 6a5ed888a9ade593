/*
 * Turns badge counts into sizes and world positions by laying out grids of empty slots and reading
 * where they land. ResolvePreset passes stars and quests to Fill, which switches on one of two
 * grids, while months have a single grid. SetAmount records the places of each grid, and
 * ResolvePreset then collects them.
 */
using Sudoku.Game.Progress.Badges.Views;

namespace Sudoku.Game.Progress.Badges.Arranging;

/// <summary>The best star badge in the middle, and a grid for each kind. A few badges get a roomier grid than many.</summary>
public sealed class Stretch046_BAP : BadgeArrangePreset
{
    public required Node CenterPos { get; init; }
    public BadgeSizeEnum CenterSize { get; init; } = BadgeSizeEnum.Large;
    public required BAPContainer Elo_200 { get; init; }
    public required BAPContainer Elo_300 { get; init; }
    public required BAPContainer Calendar { get; init; }
    public required BAPContainer Meta_200 { get; init; }
    public required BAPContainer Meta_300 { get; init; }

    public int Elo_300_MaxItems => Elo_300.AllLayoutElements.Count;
    public int Calendar_MaxItems => Calendar.AllLayoutElements.Count;
    public int Meta_300_MaxItems => Meta_300.AllLayoutElements.Count;

    public override BAPResults ResolvePreset(BAPParameters parameters)
    {
        // One star badge takes the centre, so only the others need slots. With no star badges the
        // amount is -1, for which SetAmount offers no places.
        var elo = Fill(parameters.EloBadges - 1, Elo_300, Elo_300_MaxItems, Elo_200);
        var meta = Fill(Math.Min(parameters.MetaBadges, Badge_Meta.MaxMetaBadge), Meta_300, Meta_300_MaxItems, Meta_200);
        // SetAmount gives no place at all for an amount without a pattern, so the cap keeps the
        // full grid in use when there are more months than slots.
        Calendar.SetAmount(Math.Min(parameters.CalendarBadges, Calendar_MaxItems));
        LayoutPass.Force();
        return new BAPResults(
            CenterSize, elo.MySize, Calendar.MySize, meta.MySize,
            parameters.EloBadges > 0 ? [CenterPos.WorldPosition, .. elo.GetAllActivePositions()] : [],
            Calendar.GetAllActivePositions(),
            meta.GetAllActivePositions());
    }

    private static BAPContainer Fill(int amount, BAPContainer roomy, int room, BAPContainer dense)
    {
        // With room for 4, an amount of 4 still gets the roomy grid and 5 gets the dense one.
        var chosen = amount > room ? dense : roomy;
        roomy.Node.Active = chosen == roomy;
        dense.Node.Active = chosen == dense;
        chosen.SetAmount(amount);
        return chosen;
    }
}
