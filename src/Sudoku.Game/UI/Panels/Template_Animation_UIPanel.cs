namespace Sudoku.Game.UI.Panels;

/// <summary>
/// Plays a panel's enter and exit animations through its animator's bool "active", and reports their ends. The clips
/// call <see cref="Animator_FireInEnds"/> and <see cref="Animator_FireOutEnds"/> as they finish.
/// </summary>
public sealed class Template_Animation_UIPanel : Component
{
    public const string ActiveParameter = "active";

    private Animator? _anim;
    private Action? CallbackIn;
    private Action? CallbackOut;

    public event Action? OnAnimationInEnds;
    public event Action? OnAnimationOutEnds;
    public event Action? OnAnimationEnds;

    public float AnimatorSpeed { get; set; } = 1;

    /// <summary>Unless it is given, the first animator on this node or below it.</summary>
    public Animator? myAnimator
    {
        get => FindAnimator();
        set => _anim = value;
    }

    public float animspeed
    {
        get => myAnimator?.Speed ?? 0;
        set => myAnimator?.Speed = value;
    }

    /// <summary>A panel that is still inactive begins to enter as soon as it is activated.</summary>
    public void StartEnterAnimation(Action? callback = null)
    {
        CallbackIn += callback;
        Drive(active: true);
    }

    public void StartExitAnimation(Action? callback = null)
    {
        CallbackOut += callback;
        Drive(active: false);
    }

    public void Animator_FireInEnds()
    {
        OneShot.Fire(ref CallbackIn);
        OnAnimationInEnds?.Invoke();
        Animator_FireEnds();
    }

    public void Animator_FireOutEnds()
    {
        OneShot.Fire(ref CallbackOut);
        OnAnimationOutEnds?.Invoke();
        Animator_FireEnds();
    }

    public void Animator_FireEnds() => OnAnimationEnds?.Invoke();

    protected override void OnEnabled() => FindAnimator();

    private Animator? FindAnimator()
    {
        _anim = _anim.OrNull() ?? Node.GetBelow<Animator>(includeInactive: true);
        if (_anim is null)
        {
            Trace.LogError("Template_Animation_UIPanel: ANIMATOR NOT FOUND");
        }

        return _anim;
    }

    private void Drive(bool active)
    {
        if (myAnimator is { } animator)
        {
            animator.Speed = AnimatorSpeed;
            animator.SetBool(ActiveParameter, active);
        }
    }
}
