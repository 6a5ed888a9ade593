using Sudoku.Game.Flow.Profiles;
using Sudoku.Game.Flow.Sessions;

namespace Sudoku.Game.Flow.Custom;

/// <summary>The difficulties of custom games and the stars that they earn.</summary>
public static class CustomGameManager
{
    public const int Easy = 0;
    public const int Medium = 1;
    public const int Hard = 2;
    public const int Extreme = 3;

    /// <summary>The difficulties, each of which has its stars in the remote table.</summary>
    public const int Difficulties = Extreme + 1;

    private static int[]? _starsInDiff;

    /// <summary>The keys of the difficulties' names, from easy to extreme.</summary>
    public static IReadOnlyList<string> NameKeys { get; } =
        [Strings.CustomEasy, Strings.CustomMedium, Strings.CustomHard, Strings.CustomExtreme];

    public static Profile p => Profile.instance;

    /// <summary>The stars of a won game, by difficulty. A short remote table is filled up, a long one cut.</summary>
    public static int[] StarsInDiff => _starsInDiff ??= Complete(RemoteConfigManager.CustomDiff.AmountOfStarsPerDiff);

    public static bool IsOffered(int diff) =>
        diff is >= Easy and <= Hard || (diff == Extreme && RemoteConfigManager.CustomDiff.ExtremeModeActive);

    public static int GetStars(int diff)
    {
        if (diff is < Easy or > Extreme)
        {
            Trace.LogError("Custom: StarInDiff wrong length");
            return 0;
        }

        return StarsInDiff[IsOffered(diff) ? diff : Hard];
    }

    /// <summary>The stars of the games won without an error, at one difficulty or, for -1, at all of them.</summary>
    public static int AmountOfCustomGameStars(int DiffFilter = -1) => p.LevelHistory_CustomGame
        .Where(game => game is { Beated: >= LevelSession_Template.PerfectScore, LevelAborted: false })
        .Where(game => DiffFilter < 0 ? game.CustomGameDifficulty >= Easy : game.CustomGameDifficulty == DiffFilter)
        .Sum(game => GetStars(game.CustomGameDifficulty));

    private static int[] Complete(int[] given)
    {
        int[] fallback = [2, 2, 2, 3];
        return [.. given.Take(fallback.Length), .. fallback.Skip(given.Length)];
    }
}
