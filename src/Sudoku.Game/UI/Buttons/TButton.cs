/*
 * Turns presses, releases and taps into events, animation and sound. The three pointer methods
 * share Handle, which refuses the event while the button is not interactable, and otherwise raises
 * the immediate events, starts the animation and books Finish for the delayed ones. ResponseTo
 * supplies the settings of each kind. The launched flags join the two steps: Handle sets one, and
 * Finish or disabling the component clears it.
 */
using Sudoku.Game.Presentation.Sound;

namespace Sudoku.Game.UI.Buttons;

/// <summary>The kinds of pointer event that a button tells apart.</summary>
public enum clickType
{
    Click,
    Down,
    Up,
}

/// <summary>
/// The game's button. Each press, release and click raises its <c>_zero</c> events at once and its other events after a
/// delay in real time, during which a second event of that kind is ignored. By default it pulses and sounds on the press.
/// </summary>
public sealed partial class TButton : Component, IPressTarget, ITapTarget
{
    /// <summary>
    /// Indexed by the value of clickType, so a new kind needs a longer array. Where doubles are
    /// allowed, several Finish calls can be pending, and the first to run clears the flag.
    /// </summary>
    private readonly bool[] launched = new bool[3];

    public event Action? OnClick_zero;
    public event Action<PointerEvent>? OnClick_zero_data;
    public event Action? OnClick;
    public event Action<PointerEvent>? OnClick_data;

    public event Action? OnClickDown_zero;
    public event Action<PointerEvent>? OnPointerDown_zero_data;
    public event Action? OnClickDown;
    public event Action<PointerEvent>? OnPointerDown_data;

    public event Action? OnClickUp_zero;
    public event Action<PointerEvent>? OnClickUp_zero_data;
    public event Action? OnClickUp;
    public event Action<PointerEvent>? OnClickUp_data;

    /// <summary>Raised in place of all the click's other events while the button is not <see cref="Interactable"/>.</summary>
    public event Action? OnClickDisabled;
    public event Action? OnDownDisabled;
    public event Action? OnUpDisabled;

    /// <summary>
    /// Events already booked still arrive after this turns false, because Finish does not look at
    /// it. The initial value bypasses the setter, so OnEnabled applies the first look.
    /// </summary>
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            ApplyLook();
        }
    } = true;

    /// <summary>Another name for <see cref="Interactable"/>.</summary>
    public bool Active
    {
        get => Interactable;
        set => Interactable = value;
    }

    public void OnPress(PointerEvent pointer) => Handle(clickType.Down, pointer);

    public void OnRelease(PointerEvent pointer) => Handle(clickType.Up, pointer);

    public void OnTap(PointerEvent pointer) => Handle(clickType.Click, pointer);

    protected override void OnEnabled()
    {
        myImage ??= Node.Get<Image>();
        ApplyLook();
    }

    protected override void OnDisabled()
    {
        StopRoutines();
        // The stopped routines will not reach Finish, so a flag left set would make the button
        // ignore that kind once it is enabled again.
        Array.Clear(launched);
    }

    private void Handle(clickType kind, PointerEvent pointer)
    {
        Response response = ResponseTo(kind);
        if (!Interactable)
        {
            Refuse(kind, response);
            return;
        }

        if (launched[(int)kind] && !response.AllowsDouble)
        {
            return;
        }

        Raise(kind, delayed: false, pointer);
        // A listener that has just run may have taken the button out of use. Then no delayed
        // events are booked, but a sound without delay still plays below.
        if (IsLive)
        {
            float animationTime = response.Animates ? Animate(animation_state_name, animator_speed) : 0;
            launched[(int)kind] = true;
            RunAfter(Wait.RealSeconds(response.Delay + response.AnimationShare * animationTime), () => Finish(kind, pointer));
        }

        if (response.Sounds)
        {
            PlaySound(sound_alias, sound_delay);
        }
    }

    private void Finish(clickType kind, PointerEvent pointer)
    {
        // Cleared before raising, so that a listener which sets off the same kind again is not
        // ignored.
        launched[(int)kind] = false;
        Raise(kind, delayed: true, pointer);
    }

    /// <summary>
    /// Leaves the launched flags alone, so repeated events on a refusing button are each answered,
    /// even in quick succession.
    /// </summary>
    private void Refuse(clickType kind, Response response)
    {
        (kind switch { clickType.Click => OnClickDisabled, clickType.Down => OnDownDisabled, _ => OnUpDisabled })?.Invoke();
        if (sound_disabled && response.Sounds)
        {
            PlaySound(sound_alias_disabled, sound_delay_disabled);
        }

        if (Animate_Disabled && response.Animates && IsLive)
        {
            Animate(animation_state_name_disabled, animator_speed_disabled);
        }
    }

    private void Raise(clickType kind, bool delayed, PointerEvent pointer)
    {
        var (plain, withPointer) = (kind, delayed) switch
        {
            (clickType.Click, false) => (OnClick_zero, OnClick_zero_data),
            (clickType.Click, true) => (OnClick, OnClick_data),
            (clickType.Down, false) => (OnClickDown_zero, OnPointerDown_zero_data),
            (clickType.Down, true) => (OnClickDown, OnPointerDown_data),
            (_, false) => (OnClickUp_zero, OnClickUp_zero_data),
            (_, true) => (OnClickUp, OnClickUp_data),
        };
        // Both delegates were read before either runs, so a plain listener that changes the
        // pointer event's subscriptions affects only later raises.
        plain?.Invoke();
        withPointer?.Invoke(pointer);
    }

    /// <summary>Plays the state at a borrowed speed, and tells how many seconds that takes.</summary>
    private float Animate(string state, float speed)
    {
        if (myAnimator is not { } animator)
        {
            return 0;
        }

        float oldSpeed = animator.Speed;
        animator.Speed = speed;
        animator.Play(state);
        // A clip of 1 second at speed 4 takes 0.25 seconds. Handle multiplies this by the
        // animation share and adds the fixed delay.
        float seconds = animator.Current.Length / speed;
        if (oldSpeed != speed)
        {
            RunAfter(Wait.RealSeconds(seconds), () => animator.Speed = oldSpeed);
        }

        return seconds;
    }

    private void PlaySound(string alias, float delay)
    {
        if (string.IsNullOrEmpty(alias))
        {
            return;
        }

        // A delay shorter than the last real frame counts as none. This branch needs no routine,
        // so it does not ask for IsLive.
        if (delay <= 0 || delay < Clock.RealDelta)
        {
            SoundSystem.Play(alias);
        }
        else if (IsLive)
        {
            RunAfter(Wait.RealSeconds(delay), () => SoundSystem.Play(alias));
        }
    }

    private void ApplyLook()
    {
        if (use_Advanced && myImage is not null)
        {
            // A missing sprite leaves the current one in place, so set both or neither: with only
            // one set, the image keeps it when the state changes back.
            myImage.Sprite = (Interactable ? Sprite_enabled : Sprite_disabled) ?? myImage.Sprite;
            myImage.Color = Interactable ? color_Enabled : color_disabled;
        }
    }
}
