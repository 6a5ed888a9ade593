using System.Diagnostics.CodeAnalysis;

namespace Sudoku.Engine.Scenes;

/// <summary>
/// A piece of behaviour on a node. It wakes when its node first becomes active, is enabled and disabled with it,
/// starts once before its first update, and is destroyed with it.
/// </summary>
[DynamicallyAccessedMembers(Hooks)]
public abstract class Component
{
    /// <summary>What the engine looks up of each kind of component: which of the per-frame hooks it overrides.</summary>
    internal const DynamicallyAccessedMemberTypes Hooks = DynamicallyAccessedMemberTypes.NonPublicMethods;

    private bool enabled = true;
    private bool woken;
    private bool ranRoutines;

    /// <summary>The node this component is on; set when it is added to one.</summary>
    public Node Node { get; internal set; } = null!;

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            FollowNode();
        }
    }

    /// <summary>True between <see cref="OnEnabled"/> and <see cref="OnDisabled"/>.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool HasStarted { get; private set; }

    /// <summary>Starts a routine and runs its first step. On an inactive node nothing runs.</summary>
    public Routine Run(IEnumerable<Wait> steps)
    {
        ranRoutines = true;
        return Routine.Start(this, steps);
    }

    /// <summary>Runs the action once the wait is over, unless the node is switched off first.</summary>
    public Routine RunAfter(Wait wait, Action? action) => Run(Steps.After(wait, action));

    public void StopRoutines()
    {
        if (ranRoutines)
        {
            Routine.StopAllOf(this);
        }
    }

    /// <summary>Destroys this component, but not its node, at the end of the frame's updates.</summary>
    public void Remove() => Stage.Later(RemoveNow);

    public void RemoveNow()
    {
        Retire();
        Node.Forget(this);
    }

    protected virtual void OnWake()
    {
    }

    protected virtual void OnEnabled()
    {
    }

    protected virtual void OnStart()
    {
    }

    protected virtual void OnFixedUpdate()
    {
    }

    protected virtual void OnUpdate()
    {
    }

    protected virtual void OnLateUpdate()
    {
    }

    protected virtual void OnDisabled()
    {
    }

    protected virtual void OnDestroyed()
    {
    }

    protected virtual void OnFocus(bool focused)
    {
    }

    protected virtual void OnPause(bool paused)
    {
    }

    protected virtual void OnQuit()
    {
    }

    /// <summary>The node's size has changed.</summary>
    protected virtual void OnResized()
    {
    }

    protected virtual void OnActiveSceneChanged()
    {
    }

    /// <summary>Runs whichever of wake, enable and disable the state of the node now calls for.</summary>
    internal void FollowNode()
    {
        if (Node is null)
        {
            return;
        }

        if (!woken && !IsDestroyed && Node.ActiveInTree)
        {
            woken = true;
            Call(Hook.Wake);
        }

        SetLive(enabled && !IsDestroyed && Node.ActiveInTree);
        if (!Node.ActiveInTree)
        {
            StopRoutines();
        }
    }

    internal void Retire()
    {
        if (IsDestroyed)
        {
            return;
        }

        SetLive(false);
        if (woken)
        {
            woken = false;
            Call(Hook.Destroy);
        }

        IsDestroyed = true;
        StopRoutines();
    }

    /// <summary>A field-by-field twin that is on no node and has not woken.</summary>
    internal Component Twin()
    {
        var twin = (Component)MemberwiseClone();
        twin.Node = null!;
        twin.woken = twin.ranRoutines = twin.IsLive = twin.HasStarted = false;
        return twin;
    }

    internal void Call(Hook hook) => Log.Guard((Component: this, Hook: hook), static call => call.Component.Dispatch(call.Hook));

    private void SetLive(bool live)
    {
        if (live == IsLive)
        {
            return;
        }

        IsLive = live;
        Roster.Follow(this);
        if (this is IArranger or IMeasurable)
        {
            LayoutPass.Request(Node);
        }

        if (this is Canvas)
        {
            Screen.Invalidate();
        }
        else if (this is Graphic or Mask or ICornerTint)
        {
            Screen.Invalidate(Node);
        }

        Call(live ? Hook.Enable : Hook.Disable);
    }

    private void Dispatch(Hook hook)
    {
        switch (hook)
        {
            case Hook.Wake: OnWake(); break;
            case Hook.Enable: OnEnabled(); break;
            case Hook.Start: HasStarted = true; OnStart(); break;
            case Hook.FixedUpdate: OnFixedUpdate(); break;
            case Hook.Update: OnUpdate(); break;
            case Hook.Animate: ((Animator)this).Advance(); break;
            case Hook.LateUpdate: OnLateUpdate(); break;
            case Hook.Disable: OnDisabled(); break;
            case Hook.Destroy: OnDestroyed(); break;
            case Hook.Focus: OnFocus(App.HasFocus); break;
            case Hook.Pause: OnPause(App.IsPaused); break;
            case Hook.Quit: OnQuit(); break;
            case Hook.Resize: OnResized(); break;
            case Hook.ActiveSceneChange: OnActiveSceneChanged(); break;
        }
    }
}

public static class ComponentExtensions
{
    /// <summary>
    /// Null for a destroyed component. A cached accessor reads <c>cache = cache.OrNull() ?? Stage.Find&lt;T&gt;()</c>.
    /// </summary>
    public static T? OrNull<T>(this T? component) where T : Component => component.Exists() ? component : null;

    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };
}
