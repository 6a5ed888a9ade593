/*
 * Names and sends the events of play: sessions started, hints, retries, continues, wins and
 * rewarded videos. HearPlay registers the handlers, and most of them build a name from the event's
 * mode and difficulty through FormatAnalytic. An empty name means that there is nothing to send,
 * and Send drops it. Alongside these, milestone events go out for certain levels, numbers of games
 * and totals of rewarded videos, the last of which are counted in the profile by CountRewarded.
 */
using Sudoku.Game.Books.Kiosk;
using Sudoku.Game.Flow;
using Sudoku.Game.Flow.Custom;
using Sudoku.Game.Flow.Profiles;

namespace Sudoku.Game.Services.Telemetry;

// Events of play, which are named after the mode, and their milestones.
public sealed partial class Analytics
{
    /// <summary>Up to this classic level, each has events of its own.</summary>
    private const int EarlyLevels = 25;

    /// <summary>
    /// The prefix of each mode's events. A mode that is not listed gets an empty name from
    /// FormatAnalytic, so its events are silently dropped.
    /// </summary>
    private static readonly Dictionary<GameModeEnum, string> TYPES = new()
    {
        [GameModeEnum.Normal] = "Level",
        [GameModeEnum.Challenge] = "Daily",
        [GameModeEnum.Custom] = "Custom",
        [GameModeEnum.Kiosk_Jigsaw] = "Kiosk_Jigsaw",
        [GameModeEnum.Kiosk_Express] = "Kiosk_Express",
        [GameModeEnum.Kiosk_Skyscrappers] = "Kiosk_Skyscrappers",
        [GameModeEnum.Kiosk_Diamond] = "Kiosk_Diamond",
        [GameModeEnum.Kiosk_Killer] = "Kiosk_Killer",
    };

    /// <summary>
    /// The difficulty number of a custom game is the index here, from 0 for Easy to 3 for Extreme,
    /// so the order must not change.
    /// </summary>
    private static readonly string[] CUSTOM_DIFFS = ["Easy", "Medium", "Hard", "Extreme"];
    /// <summary>
    /// Used both for the number of games played and for the total of rewarded videos.
    /// </summary>
    private static readonly int[] ENGAGE_BREAKPOINTS = [1, 5, 10, 15, 20, 25, 30, 35, 40, 45, 50];

    /// <summary>The name of an action in a mode; empty for a mode or difficulty that has none.</summary>
    public static string FormatAnalytic(string action, GameModeEnum mode, int customDiff) =>
        !TYPES.TryGetValue(mode, out string? prefix) ? ""
        : mode != GameModeEnum.Custom ? $"{prefix}_{action}"
        : CUSTOM_DIFFS.ElementAtOrDefault(customDiff) is { } difficulty ? $"{prefix}_{difficulty}_{action}"
        : "";

    private static string Named<T>(string action, GameEvents.LevelEvent<T> e)
        where T : GameEvents.LevelEvent<T> => FormatAnalytic(action, e.Type, e.CustomDiff);

    /// <summary>
    /// Adds an event with the level's number for classic levels from first to 25. A retry of level
    /// 7 sends Level_Retry_x007; level 26 sends nothing.
    /// </summary>
    private static void SendEarlyLevel<T>(string action, GameEvents.LevelEvent<T> e, int first = 1)
        where T : GameEvents.LevelEvent<T> =>
        SendIf(
            e.Type == GameModeEnum.Normal && e.LevelID >= first && e.LevelID <= EarlyLevels,
            $"Level_{action}_x{e.LevelID:D3}");

    /// <summary>
    /// Each level up to 25 counts, then each fifth up to 100, then each tenth. So 25, 30 and 110
    /// are milestones, but 26 and 105 are not.
    /// </summary>
    private static bool IsMilestone(int level) => level >= 1 && level % (level <= EarlyLevels ? 1 : level <= 100 ? 5 : 10) == 0;

    private static void SessionStarted(GEvent_GF_PlayerGoesIntoNewSession e)
    {
        Send(FormatAnalytic("Init", e.Type, e.CustomDiff));
        // The counters are only read here. Other modes give 0, which is no breakpoint, so they
        // send nothing more than their Init event.
        int games = e.Type switch
        {
            GameModeEnum.Challenge => Profile.instance.AmountOfChallengesPlayed,
            GameModeEnum.Custom => Profile.instance.AmountOfCustomGamesPlayed,
            _ => 0,
        };
        if (ENGAGE_BREAKPOINTS.Contains(games))
        {
            // Custom games send two events: the fifth one, played on Hard, gives Custom_x005 and
            // Custom_Hard_x005. A fifth daily challenge gives Daily_x005 alone.
            SendIf(e.Type == GameModeEnum.Custom, $"Custom_x{games:D3}");
            Send(FormatAnalytic($"x{games:D3}", e.Type, e.CustomDiff));
        }
    }

    private static void Continued(GameEvents.GEvent_Game_ContinueGame e)
    {
        if (e.wasRewarded)
        {
            CountRewarded(ref Profile.instance.NumberOfRewarded_ContinueGame);
        }

        // A rewarded continue on classic level 7 sends Level_Continue, Level_Rewarded_Continue and
        // Level_Continue_x007. Without the reward the middle one is left out.
        Send(Named("Continue", e));
        SendIf(e.wasRewarded, Named("Rewarded_Continue", e));
        SendEarlyLevel("Continue", e);
    }

    private static void ErrorDeleted(GameEvents.GEvent_Game_DeleteError e)
    {
        if (e.wasRewarded)
        {
            CountRewarded(ref Profile.instance.NumberOfRewarded_DeleteError);
        }

        Send(Named("Rewarded_DeleteError", e));
    }

    private static void CustomGameRewarded(GEvent_Custom_Rewarded e)
    {
        // A difficulty outside the list, negative ones included, is neither sent nor counted.
        if (CUSTOM_DIFFS.ElementAtOrDefault(e.Diff) is { } difficulty)
        {
            Send($"Custom_Rewarded_{difficulty}");
            CountRewarded(ref Profile.instance.NumberOfRewarded_Custom);
        }
    }

    /// <summary>
    /// Takes the profile's own field by reference, so one method serves all the counters. The
    /// counter goes up before the total is read, and a total of 10 then sends Rewarded_x010.
    /// </summary>
    private static void CountRewarded(ref int counter)
    {
        counter++;
        int total = Profile.instance.TotalRewardedSeen;
        SendIf(ENGAGE_BREAKPOINTS.Contains(total), $"Rewarded_x{total:D3}");
    }

    private void HearPlay()
    {
        Hear<GEvent_GF_PlayerGoesIntoNewSession>(SessionStarted);
        Hear<GameEvents.GEvent_Game_ContinueGame>(Continued);
        Hear<GameEvents.GEvent_Game_DeleteError>(ErrorDeleted);
        Hear<GEvent_Custom_Rewarded>(CustomGameRewarded);
        // The 0 only fills the difficulty's place, which FormatAnalytic ignores outside custom
        // games.
        Hear<GEvent_Kiosk_BookCompleted>(e => SendIf(GameModeManager.GetIsKiosk(e.Mode), FormatAnalytic("Finish", e.Mode, 0)));
        Hear<GameEvents.GEvent_Game_Hint>(e =>
        {
            Send(Named("Hint", e));
            // The lowest possible first level lifts the lower bound, so a hint on level 0 still
            // sends Level_Hint_x000, unlike a retry or a continue there.
            SendEarlyLevel("Hint", e, first: int.MinValue);
        });
        Hear<GameEvents.GEvent_Game_Hint_Rewarded>(e =>
        {
            CountRewarded(ref Profile.instance.NumberOfRewarded_SingleHint);
            Send(Named("Rewarded_Hint", e));
        });
        Hear<GameEvents.GEvent_Game_RetryGame>(e =>
        {
            Send(Named("Retry", e));
            SendEarlyLevel("Retry", e);
        });
        Hear<GameEvents.GEvent_Game_LevelFinished>(e =>
        {
            Send(Named("Win", e));
            // Winning classic level 30 sends Level_Win and Level_x030, while level 31 sends only
            // Level_Win.
            SendIf(e.Type == GameModeEnum.Normal && IsMilestone(e.LevelID), $"Level_x{e.LevelID:D3}");
        });
    }
}
