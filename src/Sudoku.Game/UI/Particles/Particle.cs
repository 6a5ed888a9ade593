/*
 * Runs one particle's flight as a single routine: an optional delay, a random push, a braked
 * hover, then a curved flight to the target. The moving body carries the node during launch and
 * hover, and is switched off before the flight sets positions directly. Subclasses supply the
 * opacity and the look.
 */
namespace Sudoku.Game.UI.Particles;

/// <summary>One pooled reward in flight: it is pushed off at random, hovers, and flies to its target.</summary>
public abstract class Particle<TParameters, TTargets> : Component
    where TParameters : AnimationParameters
    where TTargets : TargetParameters
{
    private const float AlmostThere = 0.8f;
    private const float HoverBraking = 4;

    public MovingBody myBody => field ??= Node.Require<MovingBody>();

    /// <summary>The trail. The arrival is reported only when it has faded.</summary>
    public ParticleEmitter? myParticles { get; init; }

    protected abstract float Opacity { set; }

    public virtual void Animate(TParameters parameters, TTargets targets, float delay, Action? callback, Action? almostFinished)
    {
        // Ends any earlier journey, which would otherwise go on moving the same node.
        StopRoutines();
        Run(Journey(parameters, targets, delay, callback, almostFinished));
    }

    /// <summary>Returns the particle to its pool.</summary>
    public virtual void DestroyParticle()
    {
        // The journey stops where it is, so its arrival callback does not run.
        StopRoutines();
        Node.Active = false;
    }

    /// <summary>Takes the gradient's look at that moment of the flight.</summary>
    protected abstract void Look(TParameters parameters, float moment);

    private IEnumerable<Wait> Journey(TParameters parameters, TTargets targets, float delay, Action? arrived, Action? almostThere)
    {
        Node.WorldPosition = targets.startPosition;
        Opacity = 0;
        if (delay > 0)
        {
            yield return Wait.Seconds(delay);
        }

        yield return Wait.For(Launch(parameters));
        yield return Wait.For(Hover(parameters.waitOnAir));
        myParticles?.Play();
        yield return Wait.For(Fly(parameters, targets.endPosition, almostThere));
        yield return Wait.Frame;

        // Hides the particle and pins it to the exact target, wherever the curves ended, while the
        // trail fades.
        Opacity = 0;
        Node.WorldPosition = targets.endPosition;
        Node.Scale = new Vector2(parameters.maxScale);
        if (myParticles is not null)
        {
            myParticles.Stop();
            yield return Wait.Seconds(myParticles.Lifetime);
        }

        // The callback runs while the node is still active.
        arrived?.Invoke();
        Node.Active = false;
    }

    private IEnumerable<Wait> Launch(TParameters parameters)
    {
        myBody.Enabled = true;
        myParticles?.Stop();
        myBody.Push(new Vector2(Dice.Range(-1f, 1f), Dice.Range(-1f, 1f)) * parameters.force);
        Look(parameters, parameters.instantInit ? 0.5f : 0);
        Node.Scale = new Vector2(parameters.instantInit ? 1 : parameters.curve_scale.Evaluate(0));
        // With no launch time there are no steps, so scale and opacity stay as set above.
        return parameters.forceTime <= 0 ? [] : Steps.Over(parameters.forceTime, share =>
        {
            Node.Scale = new Vector2(parameters.instantInit ? 1 : share * parameters.maxScale);
            Opacity = share;
        });
    }

    private IEnumerable<Wait> Hover(float seconds)
    {
        // The factor shrinks as the hover goes on: for 0.5 seconds it is 0.5 at a quarter of the
        // way and 0 from halfway. The floor of 0 keeps the velocity from reversing.
        yield return Wait.For(Steps.Over(seconds, share => myBody.Velocity *= Math.Max(0, 1 - HoverBraking * share * seconds)));
        myBody.Velocity = Vector2.Zero;
        myBody.Enabled = false;
    }

    private IEnumerable<Wait> Fly(TParameters parameters, Vector2 end, Action? almostThere)
    {
        // Read once the hover is over, so the flight begins wherever the push left the particle.
        Vector2 start = Node.WorldPosition;
        return Steps.Over(parameters.moveTime, moment =>
        {
            if (!parameters.instantInit)
            {
                Node.Scale = new Vector2(parameters.curve_scale.Evaluate(moment) * parameters.maxScale);
                Look(parameters, moment);
            }

            Vector2 share = new(parameters.curve_x.Evaluate(moment), parameters.curve_y.Evaluate(moment));
            // Each axis has its own share, which bends the path: from (0, 0) to (100, 200), shares
            // of 0.5 and 0.25 give (50, 50).
            Vector2 next = start + (end - start) * share;
            Vector2 step = next - Node.WorldPosition;
            Node.WorldPosition = next;
            if (parameters.autoRotate && step != Vector2.Zero)
            {
                // A step straight up gives 90 degrees; a zero step has no direction, so the last
                // rotation stays.
                Node.Rotation = float.RadiansToDegrees(MathF.Atan2(step.Y, step.X));
            }

            if (moment > AlmostThere)
            {
                // The condition holds on each later step too, but firing clears the callback, so
                // it runs once.
                OneShot.Fire(ref almostThere);
            }
        });
    }
}
