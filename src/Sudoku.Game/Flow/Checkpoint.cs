using System.Runtime.CompilerServices;
using Sudoku.Game.Flow.Profiles;
using Sudoku.Game.Flow.Sessions;

namespace Sudoku.Game.Flow;

/// <summary>
/// Saves the profile and every open session at quiet moments, because a desktop process can end without warning. It
/// writes only what has changed, and never a session that is over.
/// </summary>
/// <remarks>
/// Changes come with input, and also without it: a reward or another answer of a service arrives seconds after the
/// last tap, and timers and pop-ups change a game by themselves. Such answers reach the game through the main-thread
/// queues, which call <see cref="Changed"/>; and once a second the open sessions, which are small, are compared with
/// what was last seen of them. Either counts as input. The profile is large, so it is compared only when input, an
/// answer of a service, a change of scene or the loss of the focus may have changed it.
/// </remarks>
public sealed class Checkpoint : Component
{
    private const float SecondsAfterLastInput = 1;
    private const float SecondsWhileInputGoesOn = 4;
    private const float SecondsBetweenLooksAtSessions = 1;

    private static bool changedWithoutInput;

    private readonly ConditionalWeakTable<Data, string> written = [];
    private readonly ConditionalWeakTable<Data, string> seen = [];
    private float? firstUnsavedInput;
    private float lastInput;
    private float nextLook;
    private bool profileMayHaveChanged;
    private bool sceneChanged;

    /// <summary>Something that no input brought may have changed a game or the profile. Cheap: it only marks.</summary>
    public static void Changed() => changedWithoutInput = true;

    protected override void OnActiveSceneChanged() => sceneChanged = true;

    protected override void OnFocus(bool focused)
    {
        if (!focused)
        {
            SaveChanges();
        }
    }

    protected override void OnLateUpdate()
    {
        var now = Clock.RealTime;
        if (Touches.First is not null || Touches.Wheel != 0 || Keys.Pressed.Count > 0 || Keys.Typed != ""
            || changedWithoutInput)
        {
            changedWithoutInput = false;
            profileMayHaveChanged = true;
            NoteChange(now);
        }

        // A save that is due anyway takes whatever a look would find.
        if (firstUnsavedInput is null && now >= nextLook)
        {
            nextLook = now + SecondsBetweenLooksAtSessions;
            if (OpenSessions().Count(HasChangedSinceSeen) > 0)
            {
                NoteChange(now);
            }
        }

        var inputIsDue = firstUnsavedInput is { } first
            && (now - lastInput >= SecondsAfterLastInput || now - first >= SecondsWhileInputGoesOn);
        if (inputIsDue || (sceneChanged && GameFlow_Template.i.IsSceneControlReady))
        {
            SaveChanges(withProfile: profileMayHaveChanged || sceneChanged);
        }
    }

    private static IEnumerable<LevelSession_Template> OpenSessions() =>
        GameModeManager.Owners.Select(owner => owner.Session).Where(session => session.IsOpen);

    private void NoteChange(float now)
    {
        lastInput = now;
        firstUnsavedInput ??= now;
    }

    private void SaveChanges(bool withProfile = true)
    {
        if (!ZorvekContext.RequiredZorveksReady)
        {
            return;
        }

        (firstUnsavedInput, sceneChanged) = (null, false);
        foreach (var session in OpenSessions())
        {
            SaveIfChanged(session, session.Save);
        }

        if (withProfile)
        {
            profileMayHaveChanged = false;
            SaveIfChanged(Profile.instance, Profile.instance.Save);
        }
    }

    /// <summary>Compares a session with its last look or write; it takes a session never seen for one just written.</summary>
    private bool HasChangedSinceSeen(Data session)
    {
        var now = Json.Fingerprint(session);
        var changed = seen.TryGetValue(session, out var before) ? before != now : !written.TryGetValue(session, out _);
        seen.AddOrUpdate(session, now);
        return changed;
    }

    private void SaveIfChanged(Data record, Action save)
    {
        if (record.SaveFailed || !written.TryGetValue(record, out var before) || before != Json.Fingerprint(record))
        {
            save();
            var after = Json.Fingerprint(record);
            written.AddOrUpdate(record, after);
            seen.AddOrUpdate(record, after);
        }
    }
}
