using System.Runtime.CompilerServices;
using Sudoku.Game.Flow.Profiles;

namespace Sudoku.Game.Flow;

/// <summary>
/// Saves the profile and every open session at quiet moments, because a desktop process can end without warning. It
/// writes only what has changed, and never a session that is over.
/// </summary>
/// <remarks>
/// Not every change follows a tap: a reward arrives seconds after it, and a clock ticks by itself. What changes a game
/// or the profile without input calls <see cref="Changed"/>, which counts as input; a clock calls
/// <see cref="GameChanged"/>, saved at once unless input goes on, so that its ticks keep no other change waiting. The
/// profile is large, so it is compared only when something may have changed it.
/// </remarks>
public sealed class Checkpoint : Component
{
    private const float SecondsAfterLastInput = 1;
    private const float SecondsWhileInputGoesOn = 4;

    private static bool changed;
    private static bool gameChangedByItself;
    private static bool profileMayHaveChanged;

    private readonly ConditionalWeakTable<Data, string> written = [];
    private float? firstUnsavedInput;
    private float lastInput;
    private bool sceneChanged;

    /// <summary>Something that no input brought may have changed a game or the profile. Cheap: it only marks.</summary>
    public static void Changed() => (changed, profileMayHaveChanged) = (true, true);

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
        else if (gameChangedByItself)
        {
            firstUnsavedInput ??= now;
        }

        (changed, gameChangedByItself) = (false, false);
        var inputIsDue = firstUnsavedInput is { } first
            && (now - lastInput >= SecondsAfterLastInput || now - first >= SecondsWhileInputGoesOn);
        if (inputIsDue || (sceneChanged && GameFlow_Template.i.IsSceneControlReady))
        {
            SaveChanges(withProfile: profileMayHaveChanged || sceneChanged);
        }
    }

    private void SaveChanges(bool withProfile = true)
    {
        if (!ZorvekContext.RequiredZorveksReady)
        {
            return;
        }

        (firstUnsavedInput, sceneChanged) = (null, false);
        foreach (var session in GameModeManager.Owners.Select(owner => owner.Session).Where(session => session.IsOpen))
        {
            SaveIfChanged(session, session.Save);
        }

        if (withProfile)
        {
            profileMayHaveChanged = false;
            SaveIfChanged(Profile.instance, Profile.instance.Save);
        }
    }

    private void SaveIfChanged(Data record, Action save)
    {
        if (record.SaveFailed || !written.TryGetValue(record, out var before) || before != Json.Fingerprint(record))
        {
            save();
            written.AddOrUpdate(record, Json.Fingerprint(record));
        }
    }
}
