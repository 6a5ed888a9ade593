using Sudoku.Game.Books.Kiosk;
using Sudoku.Game.Flow.Profiles;
using Sudoku.Game.Progress.Badges.Dragging;
using Sudoku.Game.Progress.Badges.Views;

namespace Sudoku.Game.Progress.Badges;

/// <summary>Awards badges and knows which are earned. They live in the profile, which awarding does not save.</summary>
public static partial class BadgeManager
{
    /// <summary>Raised for each badge once it is in the profile.</summary>
    public static event Action<BadgeData>? OnPlayerGainedABadge;

    public static bool IsBadgeEarned(Badge_Parameters? parameters) =>
        Profile.instance.PlayerBadges.Exists(badge => badge.Parameters == parameters);

    public static bool IsBadgeEarned(BadgeTypeEnum type, int number1, int number2, int year, int month) =>
        IsBadgeEarned(
            new Badge_Parameters { BadgeType = type, Number1 = number1, Number2 = number2, Year = year, Month = month });

    /// <summary>Awards the badge of a completed book.</summary>
    public static void AddBadgeToPlayer(KioskBookData book) => AddBadgeToPlayer(new Badge_Parameters
    {
        BadgeType = BadgeTypeEnum.Kiosk,
        Number1 = Badge_Kiosk.EnumToInt(book.GameMode),
        Number2 = book.BookID,
    });

    /// <summary>Puts a badge at the end of the store. A star badge brings the missing tiers just below it along.</summary>
    public static void AddBadgeToPlayer(Badge_Parameters parameters)
    {
        var isStarBadge = parameters.BadgeType == BadgeTypeEnum.Elo;
        var tierBelow = parameters with { Number1 = parameters.Number1 - 1 };
        if (isStarBadge && tierBelow.Number1 > 0 && !IsBadgeEarned(tierBelow))
        {
            AddBadgeToPlayer(tierBelow);
        }

        if (IsBadgeEarned(parameters))
        {
            Trace.LogWarning($"Player Already has the {parameters}");
            return;
        }

        var profile = Profile.instance;
        var earned =
            new BadgeData(parameters, profile.PlayerBadges.Count(badge => badge.BadgeParent == Dragger.DraggerType.Store));
        profile.NewBadge = true;
        profile.Badge_ForcedAutoArrange |= isStarBadge;
        profile.PlayerBadges.Add(earned);
        OnPlayerGainedABadge?.Invoke(earned);
    }
}
