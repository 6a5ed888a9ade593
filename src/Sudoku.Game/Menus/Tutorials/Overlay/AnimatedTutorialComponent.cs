namespace Sudoku.Game.Menus.Tutorials.Overlay;

/// <summary>A piece that fades and grows from nothing to how it was built, and leaves the opposite way.</summary>
public abstract class AnimatedTutorialComponent : TutorialComponent
{
    public float AnimationTime { get; set; } = 0.5f;
    public bool AnimateAlpha { get; init; } = true;
    public bool AnimateScale { get; init; } = true;

    public override float AnimTime => AnimationTime;
    public virtual bool AnimateAlpha_Start => AnimateAlpha;
    public virtual bool AnimateAlpha_End => AnimateAlpha;
    public virtual bool AnimateScale_Start => AnimateScale;
    public virtual bool AnimateScale_End => AnimateScale;

    /// <summary>Animates all the parts at once. One whose kind of animation is switched off counts as done.</summary>
    protected void Animate(bool entering, Graphic[] faded, Node[] scaled, Action done, Node? fadedGroup = null)
    {
        List<Func<Action, IEnumerable<Wait>>> parts = [];
        var (from, to) = entering ? (0, 1) : (1, 0);
        if (entering ? AnimateAlpha_Start : AnimateAlpha_End)
        {
            if (fadedGroup is { Alpha: var alpha })
            {
                parts.Add(ended => LerpAlphaColor(fadedGroup, from * alpha, to * alpha, ended));
            }

            Array.ForEach(faded, part => parts.Add(ended => LerpAlphaColor(part, from * part.Alpha, to * part.Alpha, ended)));
        }

        if (entering ? AnimateScale_Start : AnimateScale_End)
        {
            Array.ForEach(scaled, part => parts.Add(ended => LerpScale(part, from * part.Scale, to * part.Scale, ended)));
        }

        Action partEnded = Countdown.Of(parts.Count + 1, done);
        parts.ForEach(part => Run(part(partEnded)));
        partEnded();
    }
}
