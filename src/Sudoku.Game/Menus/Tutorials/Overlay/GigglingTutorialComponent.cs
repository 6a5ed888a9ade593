namespace Sudoku.Game.Menus.Tutorials.Overlay;

/// <summary>A piece that swells and shrinks for as long as it is shown.</summary>
public abstract class GigglingTutorialComponent : AnimatedTutorialComponent
{
    private Routine? GiggleRoutine;

    public bool _UseGiggle { get; init; } = true;
    public float GiggleDelta { get; init; } = 0.1f;

    /// <summary>The seconds from smallest to largest.</summary>
    public float GiggleTime { get; init; } = 0.5f;

    public virtual bool UseGiggle => _UseGiggle;

    public virtual Color MaskedColor
    {
        get => Faded.Color;
        set => Faded.Color = value;
    }

    protected abstract Graphic Faded { get; }
    protected abstract Node Scaled { get; }

    /// <summary>What <see cref="AnimatedTutorialComponent.AnimationTime"/> becomes at the first exit.</summary>
    protected abstract float ExitTime { get; }

    public override void StartComponent(Tutorial parentTutorial, Action afterAnimationCallback) =>
        Animate(entering: true, [Faded], [Scaled], () =>
        {
            // Before the report, since a finish that was waiting for it has to stop the giggle.
            if (UseGiggle)
            {
                StartGiggle();
            }

            ReportStart(afterAnimationCallback);
        });

    public override void EndComponent(Action afterAnimationCallback)
    {
        AnimationTime = ExitTime;
        StopGiggle();
        Animate(entering: false, [Faded], [Scaled], () => ReportEnd(afterAnimationCallback));
    }

    public void StartGiggle() => GiggleRoutine ??= Run(Giggle());

    public void StopGiggle()
    {
        GiggleRoutine?.Stop();
        GiggleRoutine = null;
    }

    private IEnumerable<Wait> Giggle()
    {
        Vector2 rest = Scaled.Scale;
        var (swing, direction) = (0.5f, 1);
        while (true)
        {
            swing = Maths.Clamp01(swing + direction * Clock.Delta / GiggleTime);
            direction = swing >= 1 ? -1 : swing <= 0 ? 1 : direction;
            Scaled.Scale = rest + new Vector2(GiggleDelta * float.Lerp(2 * swing - 1, 1, swing));
            yield return Wait.Frame;
        }
    }
}
