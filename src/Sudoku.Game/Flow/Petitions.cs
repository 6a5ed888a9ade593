using Sudoku.Game.Flow.Profiles;
using Sudoku.Game.Flow.Sessions;

namespace Sudoku.Game.Flow;

/// <summary>
/// Every flow hears every petition of the boards, and answers only in its own mode. An answer that changes the profile or
/// the game has begun an end, or a way out of the game: should a failure cut it short, the game stays on disk as it was.
/// One that fails having changed neither has done nothing to keep.
/// </summary>
public static class Petitions
{
    public static void Answer<T>(this ISessionOwner flow, Action<T> answer)
        where T : GEvent<T> => GEvent<T>.RegisterListener(petition =>
        {
            if (GameModeManager.GameMode != flow.SessionMode)
            {
                return;
            }

            var before = StateOf(flow);
            var watch = GameFlow_Template.WatchEnd(
                GameModeManager.GetFilePath(flow.SessionMode), begun: () => StateOf(flow) != before);
            answer(petition);

            // Only an answer that ran to its end is done with: a failure leaves the watch to the guarded call it ends.
            watch.Dispose();
        });

    /// <summary>What an answer may change: the profile, and which game the mode holds and what it holds.</summary>
    private static (Profile? Profile, string? ProfileHolds, LevelSession_Template Game, string GameHolds) StateOf(
        ISessionOwner flow)
    {
        var profile = GameFlow_Template.isInstaceNull ? null : GameFlow_Template.i.Profile;
        return (profile, profile is null ? null : Json.Fingerprint(profile), flow.Session, Json.Fingerprint(flow.Session));
    }
}
