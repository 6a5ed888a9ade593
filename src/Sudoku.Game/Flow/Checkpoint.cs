using System.Runtime.CompilerServices;
using Sudoku.Game.Flow.Profiles;

namespace Sudoku.Game.Flow;

/// <summary>
/// Saves the profile and every open session at quiet moments, because a desktop process can end without warning. It
/// writes only what has changed, and never a session that is over.
/// </summary>
public sealed class Checkpoint : Component
{
    private const float SecondsAfterLastInput = 1;
    private const float SecondsWhileInputGoesOn = 4;

    private readonly ConditionalWeakTable<Data, string> written = [];
    private float? firstUnsavedInput;
    private float lastInput;
    private bool sceneChanged;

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
        if (Touches.First is not null || Touches.Wheel != 0 || Keys.Pressed.Count > 0 || Keys.Typed != "")
        {
            lastInput = now;
            firstUnsavedInput ??= now;
        }

        var inputIsDue = firstUnsavedInput is { } first
            && (now - lastInput >= SecondsAfterLastInput || now - first >= SecondsWhileInputGoesOn);
        if (inputIsDue || (sceneChanged && GameFlow_Template.i.IsSceneControlReady))
        {
            SaveChanges();
        }
    }

    private void SaveChanges()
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

        SaveIfChanged(Profile.instance, Profile.instance.Save);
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
