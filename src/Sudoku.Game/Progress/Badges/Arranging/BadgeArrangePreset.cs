namespace Sudoku.Game.Progress.Badges.Arranging;

/// <summary>An unseen layout over the board, which knows a place and a size for every badge.</summary>
public abstract class BadgeArrangePreset : Component
{
    public static void SetLayoutElement(LayoutWish element, float size) =>
        element.MinWidth = element.MinHeight = element.Width = element.Height = size;

    public abstract BAPResults ResolvePreset(BAPParameters parameters);
}

/// <summary>How many badges of each kind the player has.</summary>
public readonly record struct BAPParameters(int EloBadges, int CalendarBadges, int MetaBadges);

/// <summary>For each kind of badge, its size and its places in the world, in the order in which they fill.</summary>
public readonly record struct BAPResults(
    BadgeSizeEnum CenterSize, BadgeSizeEnum EloSize, BadgeSizeEnum CalendarSize, BadgeSizeEnum MetaSize,
    IReadOnlyList<Vector2> EloBadges, IReadOnlyList<Vector2> CalendarBadges, IReadOnlyList<Vector2> MetaBadges);
