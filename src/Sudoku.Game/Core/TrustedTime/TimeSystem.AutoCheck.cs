/*
 * Re-checks the time on a timer and whenever the game resumes, and publishes the outcome through
 * OnAutoOnlineUpdate. The loop in _autoChecker counts frame time and starts a check through
 * DoUpdateNow; the answer raises the event, and this class's own listener there resets the
 * counters and lets the next check start.
 */
using Sudoku.Game.Flow;

namespace Sudoku.Game.Core.TrustedTime;

public sealed partial class TimeSystem
{
    private const float Overdue = 9999;

    private static float autoCounter;

    private int onlineCheckCounter;
    private bool autoCheckInProgress;

    /// <summary>
    /// Raised after each automatic check and after the check on resume; the flag says that it tried to go online.
    /// </summary>
    public static event Action<TimeState, TimeType, bool>? OnAutoOnlineUpdate;

    private static bool inGame => !GameFlow_Template.isInstaceNull && GameFlow_Template.i.isGameScene;

    /// <summary>Has the automatic checker run a check in its next frame.</summary>
    public static void ForceAutoCheck() => autoCounter = Overdue;

    protected override void OnPause(bool paused)
    {
        if (!paused)
        {
            // Skips GetOnlineTime, which would answer from known offsets, so a resume makes a
            // request whenever there is internet.
            getRegionAndTimeOnline((state, type, region) =>
            {
                Trace.Log($"(AppFocus) Online Time Updated! {type} was online time\nRegion: {region}");
                OnAutoOnlineUpdate?.Invoke(state, type, true);
            });
        }
    }

    private static void DoUpdateNow(bool online) => GetOnlineTime(
        (state, type, _) =>
        {
            autoCounter = 0;
            Trace.Log($"(Auto) Online Time Updated! {type} was {(online ? "" : "not ")}online try");
            OnAutoOnlineUpdate?.Invoke(state, type, online);
        },
        ForceUpdate: online);

    private IEnumerable<Wait> _autoChecker()
    {
        onlineCheckCounter = 0;
        autoCounter = 0;
        autoCheckInProgress = false;
        OnAutoOnlineUpdate += autoCheckAutoUpdateListener;
        while (true)
        {
            var (interval, onlineEvery) = inGame
                ? (settings.SecondsBetweenAutoCheck_inGame, settings.AutoChecksBetweenOnlineTime_inGame)
                : (settings.SecondsBetweenAutoCheck, settings.AutoChecksBetweenOnlineTime);
            if (interval > 0 && autoCounter >= interval && !autoCheckInProgress)
            {
                onlineCheckCounter++;
                // Set before the call, because GetOnlineTime can answer within it: set afterwards,
                // the flag would overwrite the listener's reset and block further timed checks.
                autoCheckInProgress = true;
                autoCounter = 0;
                // With the default settings outside a game scene, checks come about 30 seconds
                // apart and the fifth goes online, some 150 seconds after the last online try. The
                // others still send a request while no server time is known.
                DoUpdateNow(online: onlineEvery >= 1 && onlineCheckCounter >= onlineEvery);
            }

            autoCounter += Clock.Delta;
            yield return Wait.Frame;
        }
    }

    private void autoCheckAutoUpdateListener(TimeState state, TimeType type, bool wasOnlineTry)
    {
        if (wasOnlineTry)
        {
            onlineCheckCounter = 0;
        }

        autoCounter = 0;
        autoCheckInProgress = false;
    }
}
