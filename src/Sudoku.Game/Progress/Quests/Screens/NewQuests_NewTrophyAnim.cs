using Sudoku.Game.Progress.Badges;
using Sudoku.Game.UI;
using Sudoku.Game.UI.Particles;

namespace Sudoku.Game.Progress.Quests.Screens;

/// <summary>Flies a new badge to an emblem that comes up to receive it.</summary>
public sealed class NewQuests_NewTrophyAnim : Component
{
    public const string EnterClip = "NewTrophy_Enter";
    public const string StayClip = "NewTrophy_Stay";
    public const string Trigger = "active";

    private Action? _callback;

    public required Node ParticleEnd_RT { get; init; }
    public required Animator Animator { get; init; }

    /// <param name="callback">Called when the badge has arrived.</param>
    public void Animate(Vector2 start, Badge_Parameters badge, Action? callback = null)
    {
        _callback = callback;
        NewTrophyParticleManager.GetInstance(NewTrophyParticleManager.NewTrophy)?
            .Animate(new NewTrophyTargetParameters(start, ParticleEnd_RT.WorldPosition, 1, badge, last: Close));
        if (Animator.Current.Name == EnterClip)
        {
            // The emblem is up already, for an earlier badge.
            Animator.Play(StayClip);
            RunAfter(Wait.Frame, () => Animator.SetTrigger(Trigger));
        }
        else
        {
            Animator.SetTrigger(Trigger);
        }
    }

    public void Close() => OneShot.Fire(ref _callback);
}
