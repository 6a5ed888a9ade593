namespace Sudoku.Game.UI.Buttons;

/// <summary>
/// Sits beside a <see cref="TButton"/> and gives it a held state: only one button in the whole game is held at a time,
/// and it clicks when the pointer is released over it.
/// </summary>
public sealed class TButton_Extended : Component, IHoverTarget
{
    private bool ClickAvalaible;

    public event Action? OnClick;

    /// <summary>The click of a button that is not interactable.</summary>
    public event Action? OnClick_Disabled;

    /// <summary>Asks for the pressed look.</summary>
    public event Action? OnAnimDown;

    /// <summary>Asks for the released look.</summary>
    public event Action? OnAnimUp;

    private static event Action? ForceNoClickEvent;

    public static TButton_Extended? ClickedInstance { get; internal set; }
    public static TButton_Extended? OverInstance { get; internal set; }

    /// <summary>Whether a press that leaves the button and comes back still clicks.</summary>
    public bool CanGoOut { get; set; } = true;

    public bool AnimsWhenDisabled { get; set; } = true;

    public TButton ButtonInstance => field ??= Node.Require<TButton>();

    private bool IsHeld => ClickedInstance == this;

    /// <summary>Keeps the current press from clicking anything. The pressed look stays until the release.</summary>
    public static void CancelClick() => ForceNoClickEvent?.Invoke();

    public void OnEnter(PointerEvent pointer)
    {
        if (IsHeld)
        {
            Show(OnAnimDown);
        }

        // A second finger on another button must not cost the held one its click.
        if (IsHeld || ClickedInstance is null || ClickedInstance != OverInstance)
        {
            OverInstance = this;
        }
    }

    public void OnLeave(PointerEvent pointer)
    {
        if (IsHeld)
        {
            ClickAvalaible &= CanGoOut;
            Show(OnAnimUp);
        }

        ForgetHover();
    }

    protected override void OnEnabled()
    {
        ForceNoClickEvent += Cancel;
        ButtonInstance.OnClickDown_zero += Press;
        ButtonInstance.OnDownDisabled += Press;
        ButtonInstance.OnClickUp_zero += Release;
        ButtonInstance.OnUpDisabled += Release;
    }

    protected override void OnDisabled()
    {
        ForceNoClickEvent -= Cancel;
        ButtonInstance.OnClickDown_zero -= Press;
        ButtonInstance.OnDownDisabled -= Press;
        ButtonInstance.OnClickUp_zero -= Release;
        ButtonInstance.OnUpDisabled -= Release;
        LetGo();
    }

    protected override void OnUpdate()
    {
        if (IsHeld && !Touches.Held)
        {
            ClickedInstance = null;
            if (Touches.Released)
            {
                Show(OnAnimUp);
            }
        }
    }

    protected override void OnFocus(bool focused)
    {
        if (focused)
        {
            return;
        }

        // No release will reach a button that has let go, so it must drop its pressed look now.
        if (IsHeld)
        {
            Show(OnAnimUp);
        }

        LetGo();
    }

    private void Cancel() => ClickAvalaible = false;

    private void Press()
    {
        if (ClickedInstance is null)
        {
            ClickAvalaible = true;
            ClickedInstance = OverInstance = this;
            Show(OnAnimDown);
        }
    }

    private void Release()
    {
        if (IsHeld && OverInstance == this && ClickAvalaible)
        {
            ClickAvalaible = false;
            LetGo();
            (ButtonInstance.Interactable ? OnClick : OnClick_Disabled)?.Invoke();
            Show(OnAnimUp);
        }
    }

    private void Show(Action? look)
    {
        if (AnimsWhenDisabled || ButtonInstance.Interactable)
        {
            look?.Invoke();
        }
    }

    private void LetGo()
    {
        if (IsHeld)
        {
            ClickedInstance = null;
        }

        ForgetHover();
    }

    private void ForgetHover()
    {
        if (OverInstance == this)
        {
            OverInstance = null;
        }
    }
}
