namespace Sudoku.Game.UI.Panels;

/// <summary>For a clip's <see cref="Clip.Entered"/>: entering the clip withdraws a pending "abort".</summary>
public static class TemapleAnimationBehaviour
{
    public static void OnStateEnter(Animator animator) => animator.SetBool("abort", false);
}
