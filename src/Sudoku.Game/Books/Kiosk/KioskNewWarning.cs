using Sudoku.Game.Flow;
using Sudoku.Game.Flow.Profiles;

namespace Sudoku.Game.Books.Kiosk;

/// <summary>Draws the eye to the kiosk, for a player who has had the game since before there was one.</summary>
public sealed class KioskNewWarning : Component
{
    public const string NEW_WARNING_TAG = GameFlow.KioskNewWarningTag;
    public const string Pulse = "lowPulse_loop";

    public static bool IsNotification => Profile.instance.IsTag(NEW_WARNING_TAG);

    public required Node warningGO { get; init; }
    public required Animator myAnim { get; init; }

    protected override void OnStart()
    {
        warningGO.Active = IsNotification;
        if (warningGO.ActiveInTree)
        {
            myAnim.Play(Pulse);
        }
    }
}

/// <summary>Takes the warning away once the player has seen the kiosk.</summary>
public sealed class KioskRemoveNewWarning : Component
{
    protected override void OnStart() => Profile.instance.RemoveTag(KioskNewWarning.NEW_WARNING_TAG);
}
