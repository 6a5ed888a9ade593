using Sudoku.Game.Flow.Loading;
using Sudoku.Game.Flow.Profiles;
using Sudoku.Game.Progress.Badges.Board;
using Sudoku.Game.Progress.Badges.Views;

namespace Sudoku.Game.Progress.Badges.Arranging;

/// <summary>Tidies the board: on request, and by itself when it opens after a star badge was earned.</summary>
public sealed class BadgeAutoArrange : Component
{
    public event Action? OnAutoArrange;

    public required Node Content_Board { get; init; }
    public required BAP_PresetDic presetsDic { get; init; }

    private BadgeSceneManager BSM => field ??= Node.Require<BadgeSceneManager>();

    public static BAPParameters GetParameters()
    {
        var kinds = Profile.instance.PlayerBadges.ToLookup(badge => badge.Parameters.BadgeType);
        return new(kinds[BadgeTypeEnum.Elo].Count(), kinds[BadgeTypeEnum.Calendar].Count(), kinds[BadgeTypeEnum.Meta].Count());
    }

    /// <summary>Asks first, since the player's own arrangement is lost.</summary>
    public void AutoArrange() => PopUp.ShowPopUp(PopUpPresets.BadgeAutoArrange, answer =>
    {
        if (answer == PopUpResponse.Yes && this.Exists())
        {
            _autoArrange();
        }
    });

    /// <summary>Switches on the preset made for the shape nearest the board's; of two as near, the first.</summary>
    public BadgeArrangePreset GetBestPreset()
    {
        var ratio = Content_Board.Width / Content_Board.Height;
        var best = presetsDic.MinBy(entry => Math.Abs(entry.Key - ratio)).Value;
        best.Node.Active = true;
        return best;
    }

    protected override void OnStart()
    {
        foreach (var preset in presetsDic.Values)
        {
            preset.Node.Active = false;
        }

        // The loading screen stays up, so that the badges are not seen jumping to their places.
        LoadingScreenManager.WaitInterstitial = true;
        Resolve();
        Run(ArrangeIfDue());
    }

    private IEnumerable<Wait> ArrangeIfDue()
    {
        // The badges appear in the first of these frames.
        yield return Wait.Frame;
        yield return Wait.Frame;
        if (Profile.instance is { Badge_ForcedAutoArrange: true, PlayerBadges.Count: > 0 } profile)
        {
            profile.Badge_ForcedAutoArrange = false;
            _autoArrange();
        }

        yield return Wait.Frame;
        LoadingScreenManager.WaitInterstitial = false;
    }

    private BAPResults Resolve()
    {
        var preset = GetBestPreset();
        var results = preset.ResolvePreset(GetParameters());
        preset.Node.Active = false;
        return results;
    }

    private void _autoArrange()
    {
        BSM.SendAllPlacedItemsToStore();
        var places = Resolve();
        var stars = BestFirst(BadgeTypeEnum.Elo);
        Place(stars.Take(1), places.EloBadges, places.CenterSize);
        Place(stars.Skip(1), places.EloBadges.Skip(1), places.EloSize);
        Place(
            BSM.FindSpawnedBadges(BadgeTypeEnum.Calendar).OrderBy(badge => (badge.myParameters!.Year, badge.myParameters.Month)),
            places.CalendarBadges,
            places.CalendarSize);
        Place(BestFirst(BadgeTypeEnum.Meta), places.MetaBadges.Reverse(), places.MetaSize);
        BSM.SortStoreBadgeData();
        OnAutoArrange?.Invoke();
    }

    private List<Badge> BestFirst(BadgeTypeEnum kind) =>
        [.. BSM.FindSpawnedBadges(kind).OrderByDescending(badge => badge.myParameters!.Number1)];

    private void Place(IEnumerable<Badge> badges, IEnumerable<Vector2> positions, BadgeSizeEnum size)
    {
        foreach (var (badge, position) in badges.Zip(positions))
        {
            BSM.SendStoredBadge(badge, position, size);
        }
    }

    /// <summary>Presets by the width of their board divided by its height.</summary>
    public sealed class BAP_PresetDic : SerializableDictionary<float, BadgeArrangePreset>;
}
