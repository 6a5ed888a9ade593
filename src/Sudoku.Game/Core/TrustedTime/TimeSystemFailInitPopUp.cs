using Sudoku.Game.UI.Panels;
using Sudoku.Game.UI.PopUps;

namespace Sudoku.Game.Core.TrustedTime;

/// <summary>Offers another try after the clock has failed to start, for a scene that must not go on with local time.</summary>
public sealed class TimeSystemFailInitPopUp : AdvancedPopUp
{
    public static TimeSystemFailInitPopUp? instance { get => field.OrNull(); private set; }

    public static Action? OnRetry { get; set; }

    public required Template_Animation_UIPanel animator { get; init; }

    public void Retry() => OnRetry?.Invoke();

    public override void ClosePopUp() => animator.StartExitAnimation(() => Node.Active = false);

    protected override void OnEnabled()
    {
        instance = this;
        animator.StartEnterAnimation();
    }
}
