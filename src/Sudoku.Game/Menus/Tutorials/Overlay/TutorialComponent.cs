/*
 * Gives tutorial pieces their shared animation, placement and reporting. A subclass starts its
 * LerpAlphaColor and LerpScale routines from StartComponent and EndComponent, then calls
 * ReportStart or ReportEnd, which passes control back to the tutorial. The three sets hold what is
 * moving at the moment, and IsAnimating, which the tutorial reads to postpone a finish, is derived
 * from them.
 */
namespace Sudoku.Game.Menus.Tutorials.Overlay;

/// <summary>One piece of a <see cref="Tutorial"/>. It reports its entrance and its exit exactly once each.</summary>
public abstract class TutorialComponent : Component
{
    /// <summary>
    /// Adding up frame shares can end a hair below 1; without this margin that would cost an extra
    /// frame.
    /// </summary>
    private const float Tolerance = 1e-6f;

    /// <summary>
    /// One set for each kind of animation, so a node can fade and change scale at the same time,
    /// but cannot run two fades at once.
    /// </summary>
    private readonly HashSet<Graphic> GraphicsBeingAnimated = [];
    private readonly HashSet<Node> CGBeingAnimated = [];
    private readonly HashSet<Node> RTBeingAnimated = [];

    public event Action? OnComponentStarted;
    public event Action? OnComponentEnded;

    public Action? ComponentStartedEvent { get; init; }
    public Action? ComponentEndedEvent { get; init; }
    public Camera? myCamera { get => field.OrNull() ?? Camera.Main; init; }

    public virtual bool IsAnimating => GraphicsBeingAnimated.Count + CGBeingAnimated.Count + RTBeingAnimated.Count > 0;

    /// <summary>The length of a fade or a change of scale, in seconds.</summary>
    public abstract float AnimTime { get; }

    public static Canvas? GetRootCanvasOf(Node node) => node.GetAbove<Canvas>()?.Outermost;

    public abstract void StartComponent(Tutorial parentTutorial, Action afterAnimationCallback);

    public abstract void EndComponent(Action afterAnimationCallback);

    public virtual void TutorialStartedAfterAnimations()
    {
    }

    public virtual void TutorialFinishedAfterAnimations()
    {
    }

    /// <summary>Like its two siblings, it ends at once, without calling back, if the target is being animated already.</summary>
    public virtual IEnumerable<Wait> LerpAlphaColor(Graphic target, float initial, float destination, Action? OnFinish) =>
        Lerp(GraphicsBeingAnimated, target, share => target.Alpha = float.Lerp(initial, destination, share), OnFinish);

    public virtual IEnumerable<Wait> LerpAlphaColor(Node target, float initial, float destination, Action? OnFinish) =>
        Lerp(CGBeingAnimated, target, share => target.Alpha = float.Lerp(initial, destination, share), OnFinish);

    public virtual IEnumerable<Wait> LerpScale(Node target, Vector2 initial, Vector2 destination, Action? OnFinish) =>
        Lerp(RTBeingAnimated, target, share => target.Scale = Vector2.Lerp(initial, destination, share), OnFinish);

    public Canvas? GetRootCanvas() => GetRootCanvasOf(Node);

    /// <summary>The world position at which something on this component's canvas covers the target.</summary>
    public Vector2 GiveMeCorrectPosition(TutorialPosition tut)
    {
        // With no node to follow, the position comes from the TutorialPosition itself.
        if (tut.Node is not { WorldPosition: var place } target)
        {
            return tut.GetPos();
        }

        // A canvas with a camera, or no canvas, counts as world space, and a target that is not a
        // UI element always does. Coordinates are converted only if the two sides differ: a piece
        // in the world takes a screen target through ToWorld, the reverse goes through ToScreen.
        // Without a camera the position is used unconverted.
        bool inWorld = IsInWorld(GetRootCanvas());
        bool targetInWorld = tut.Type != AnimPositionType.UI_Element || IsInWorld(GetRootCanvasOf(target));
        return inWorld == targetInWorld || myCamera is not { } camera ? place
            : inWorld ? camera.ToWorld(place)
            : camera.ToScreen(place);

        static bool IsInWorld(Canvas? canvas) => canvas is null || canvas.Camera is not null;
    }

    protected static void AnchorToCentre(Node node) => node.SetAnchors(Anchor.Center, Anchor.Center);

    /// <summary>Moves a hole over the target and, if that is a rectangle, sizes it. With no target it stays put.</summary>
    protected void LayOver(TutorialPosition target, Node hole, Func<Vector2, Vector2> sizeFor)
    {
        if (target.Node is not { } node)
        {
            return;
        }

        hole.WorldPosition = GiveMeCorrectPosition(target);
        if (target.Type == AnimPositionType.UI_Element)
        {
            AnchorToCentre(hole);
            hole.Size = sizeFor(node.Size);
        }
    }

    protected void ReportStart(Action callback)
    {
        // Listeners come before the callback, because the last component's callback can run the
        // tutorial's Shown and even begin the exit.
        OnComponentStarted?.Invoke();
        ComponentStartedEvent?.Invoke();
        callback();
    }

    protected void ReportEnd(Action callback)
    {
        OnComponentEnded?.Invoke();
        ComponentEndedEvent?.Invoke();
        callback();
    }

    private IEnumerable<Wait> Lerp<T>(HashSet<T> animated, T target, Action<float> pose, Action? finished)
    {
        if (!animated.Add(target))
        {
            yield break;
        }

        float share = 0;
        while (share < 1 - Tolerance)
        {
            pose(share);
            // With an AnimTime of 0.5 and frames of 0.1 seconds, each frame adds 0.2, so the poses
            // are 0, 0.2, 0.4, 0.6, 0.8 and then 1. An AnimTime of 0 shows the first pose for one
            // frame, without dividing by zero.
            share += AnimTime > 0 ? Clock.Delta / AnimTime : 1;
            yield return Wait.Frame;
        }

        // The loop ends without posing its last share, which may be past 1, so the exact end is
        // set here.
        pose(1);
        // Must precede the callback: a waiting finish that still saw this target as animating
        // would be postponed again, with no later report to release it.
        animated.Remove(target);
        finished?.Invoke();
    }
}
