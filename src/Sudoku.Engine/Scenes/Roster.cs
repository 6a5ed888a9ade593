/*
 * Keeps the lists through which live components receive their start and the per-frame hooks.
 * Follow takes a component whose IsLive has changed and enters it in, or strikes it from, the
 * rosters that its type belongs to, which are worked out once per type. CallAll starts the waiting
 * newcomers before it calls the roster's own hook on its members. The queue, the cache and the
 * four rosters are static, so all scenes share them.
 */
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Sudoku.Engine.Scenes;

internal enum Hook
{
    Wake,
    Enable,
    Start,
    FixedUpdate,
    Update,
    Animate,
    LateUpdate,
    Disable,
    Destroy,
    Focus,
    Pause,
    Quit,
    Resize,
    ActiveSceneChange,
}

/// <summary>The live components that want one of the per-frame hooks, in the order in which they were enabled.</summary>
internal sealed class Roster(Hook hook)
{
    public static readonly Roster FixedUpdates = new(Hook.FixedUpdate);
    public static readonly Roster Updates = new(Hook.Update);
    public static readonly Roster Animators = new(Hook.Animate);
    public static readonly Roster LateUpdates = new(Hook.LateUpdate);

    private static readonly Queue<Component> Unstarted = new();
    private static readonly Dictionary<Type, Roster[]> RostersOfType = [];

    // A member that leaves during a round leaves a hole, so that the round's indices stay valid.
    private readonly List<Component?> members = [];

    public static void Follow(Component component)
    {
        if (component is { IsLive: true, HasStarted: false })
        {
            Unstarted.Enqueue(component);
        }

        foreach (Roster roster in RostersOf(component.GetType()))
        {
            if (component.IsLive)
            {
                roster.members.Add(component);
            }
            else
            {
                // A component that is not in the list gives index -1 and throws, so Follow must
                // run once for each change of IsLive.
                roster.members[roster.members.IndexOf(component)] = null;
            }
        }
    }

    public static void StartNewcomers()
    {
        while (Unstarted.TryDequeue(out var component))
        {
            // Checked again, since it may have been disabled or started while it waited.
            if (component is { IsLive: true, HasStarted: false })
            {
                component.Call(Hook.Start);
            }
        }
    }

    public void CallAll()
    {
        StartNewcomers();
        // With the count fixed, a member of three that leaves slot 1 and returns during the round
        // lands in slot 3 and waits for the next round.
        for (int i = 0, count = members.Count; i < count; i++)
        {
            if (members[i] is { } member && App.Runs(member.Node))
            {
                member.Call(hook);
            }
        }

        members.RemoveAll(static member => member is null);
    }

    private static Roster[] RostersOf([DynamicallyAccessedMembers(Component.Hooks)] Type type)
    {
        if (!RostersOfType.TryGetValue(type, out var rosters))
        {
            RostersOfType[type] = rosters = type == typeof(Animator)
                ? [Animators]
                : Array.FindAll([FixedUpdates, Updates, LateUpdates], roster => roster.IsOverriddenBy(type));
        }

        return rosters;
    }

    /// <summary>
    /// An override is found by its declaring type. Hook.Update looks for OnUpdate, so enum member
    /// and method must be renamed together.
    /// </summary>
    private bool IsOverriddenBy([DynamicallyAccessedMembers(Component.Hooks)] Type type) =>
        type.GetMethod($"On{hook}", BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!.DeclaringType
            != typeof(Component);
}
