using Sudoku.Game.Books.Kiosk;
using Sudoku.Game.Progress.Badges;
using Sudoku.Game.Progress.Quests;
using Sudoku.Game.Puzzles.Database;

namespace Sudoku.Game.Flow.Profiles;

/// <summary>
/// Tells a profile that the game can run on from one that only reads as JSON. A finding costs the player their progress,
/// so this names only what no version writes and what would stop a screen.
/// </summary>
internal static class ProfileDamage
{
    /// <summary>Tiers are written as Roman numerals, which end here.</summary>
    private const int HighestTier = 3999;

    /// <summary>The unusable part, or null.</summary>
    public static string? Find(Profile profile) =>
        profile.Settings is null ? "settings"
        : profile.Quests is not { HasGaps: false } || !profile.Quests.StoredQuests.All(IsQuest) ? "quests"
        : !Games(profile).All(game => game is { Parameters.ID: >= 0 }) ? "history"
        : profile.BadgesName is null || !profile.PlayerBadges.TrueForAll(IsBadge) ? "badges"
        : !profile.KioskProfile.GetAllHolders().TrueForAll(IsBook) ? "books"
        : profile.CurrentCustomGameListProg is < 0 or >= NO_DBREADER.CUSTOM_GAME_LEVEL_TO_CUT_LAST ? "puzzle order"
        : !profile.BBDDProg.Values.All(walk => walk is { BBDDCurrentIndex: >= -1 }) ? "puzzle order"
        : null;

    private static IEnumerable<LevelProfile?> Games(Profile profile) =>
        profile.LevelHistory.Concat(profile.LevelHistory_Challenge).Concat(profile.LevelHistory_CustomGame);

    private static bool IsQuest(Quest quest) => quest.Tier is >= 0 and <= HighestTier;

    private static bool IsBadge(BadgeData? badge) => badge is { Parameters: not null };

    private static bool IsBook(KioskDataHolder? book)
    {
        if (!Enum.TryParse(book?.HolderAlias, out GameModeEnum mode))
        {
            return book?.Levels.TrueForAll(level => level is not null) ?? false;
        }

        // A database that is missing is no fault of the profile's.
        var puzzles = BBDDProgManager.GetMaxBBDDID(GameModeManager.GetGameGridType(mode));
        return book.Levels.TrueForAll(level => level is { BBDD_ID: > 0 } && (level.BBDD_ID <= puzzles || puzzles <= 0));
    }
}
