using Sudoku.Game.Flow.Profiles;

namespace Sudoku.Game.Flow;

/// <summary>
/// Saves the profile and every open session at quiet moments, because a desktop process can end without warning. It
/// writes only what has changed, and never a session that is over.
/// </summary>
/// <remarks>
/// Not every change follows a tap: a reward arrives seconds after it, and a clock ticks by itself. What changes a game
/// or the profile without input calls <see cref="Changed"/>, which counts as input; a clock calls
/// <see cref="GameChanged"/>, which is saved every few seconds, or sooner with any other change. When the game writes
/// or deletes a record itself, as the end of a game does before its quests, badges and rewards have followed, the
/// checkpoint writes the rest at the end of that frame, so that no part of a change is on disk without the others. A
/// point that writes nothing itself but must outlive a kill, such as a loss, calls <see cref="Due"/>. The profile is
/// large, so it is compared only when something may have changed it.
/// </remarks>
public sealed class Checkpoint : Component
{
    private const float SecondsAfterLastInput = 1;
    private const float SecondsWhileInputGoesOn = 4;

    /// <summary>The most of a clock that a killed process loses.</summary>
    private const float SecondsBetweenClockSaves = 5;

    private static bool changed;
    private static bool gameChangedByItself;
    private static bool profileMayHaveChanged;
    private static bool due;

    private float? firstUnsavedInput;
    private float lastInput;
    private float lastSave;
    private bool clockUnsaved;
    private bool sceneChanged;
    private int filesChangedBefore;

    /// <summary>Something that no input brought may have changed a game or the profile. Cheap: it only marks.</summary>
    public static void Changed() => (changed, profileMayHaveChanged) = (true, true);

    /// <summary>
    /// A game has come to a point that a kill must not take back, as a loss does, though it writes nothing itself: what
    /// has changed is written at the end of this frame.
    /// </summary>
    public static void Due() => (due, profileMayHaveChanged) = (true, true);

    /// <summary>An open game has changed by itself, as its clock does; the profile has not.</summary>
    public static void GameChanged() => gameChangedByItself = true;

    protected override void OnActiveSceneChanged() => sceneChanged = true;

    protected override void OnFocus(bool focused)
    {
        if (focused)
        {
            Changed();
        }
        else
        {
            SaveChanges();
        }
    }

    protected override void OnLateUpdate()
    {
        var now = Clock.RealTime;
        if (Touches.First is not null || Touches.Wheel != 0 || Keys.Pressed.Count > 0 || Keys.Typed != "")
        {
            Changed();
        }

        if (changed)
        {
            lastInput = now;
            firstUnsavedInput ??= now;
        }

        clockUnsaved |= gameChangedByItself;
        (changed, gameChangedByItself) = (false, false);
        var inputIsDue = firstUnsavedInput is { } first
            && (now - lastInput >= SecondsAfterLastInput || now - first >= SecondsWhileInputGoesOn);
        var clockIsDue = clockUnsaved && now - lastSave >= SecondsBetweenClockSaves;
        var written = Data.FilesChanged != filesChangedBefore || due;
        if (inputIsDue || clockIsDue || written || (sceneChanged && GameFlow_Template.i.IsSceneControlReady))
        {
            SaveChanges(withProfile: profileMayHaveChanged || sceneChanged || written);
        }

        filesChangedBefore = ZorvekContext.RequiredZorveksReady ? Data.FilesChanged : filesChangedBefore;
    }

    private void SaveChanges(bool withProfile = true)
    {
        if (!ZorvekContext.RequiredZorveksReady)
        {
            return;
        }

        (firstUnsavedInput, clockUnsaved, sceneChanged, due, lastSave) = (null, false, false, false, Clock.RealTime);
        foreach (var session in GameModeManager.Owners.Select(owner => owner.Session).Where(session => session.IsOpen))
        {
            Data.SaveIfChanged(session, session.Save);
        }
        if (withProfile)
        {
            profileMayHaveChanged = false;
            Data.SaveIfChanged(Profile.instance, Profile.instance.Save);
        }
    }
}
