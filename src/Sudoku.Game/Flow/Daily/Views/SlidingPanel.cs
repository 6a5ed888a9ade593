namespace Sudoku.Game.Flow.Daily.Views;

/// <summary>Turns a page: a spare part slides in with the new content, then hands it to the main part and hides again.</summary>
public abstract class SlidingPanel<TPart> : Component
    where TPart : Component
{
    private Action<TPart>? pendingFill;
    private float restingX;

    /// <summary>The node whose width is the distance of a slide.</summary>
    public required Node CanvasRT { get; init; }

    public float moveTime { get; init; } = 0.28f;
    public Curve curve { get; init; } = Curve.EaseInOut;

    protected abstract TPart Main { get; }

    protected abstract TPart Fake { get; }

    /// <summary>Whether a slide is under way, for the kinds of panel that others ask.</summary>
    protected virtual bool IsSliding { get; set; }

    /// <summary>Ends the slide, if there is one: the main part takes the new content and its old place.</summary>
    public void ANIMATOR_FINISHANIM()
    {
        if (pendingFill is { } fill)
        {
            pendingFill = null;
            fill(Main);
            Move(Main, restingX);
            Fake.Node.Active = false;
            IsSliding = false;
        }
    }

    protected void Slide(bool forward, Action<TPart> fill)
    {
        if (IsSliding)
        {
            return;
        }

        (IsSliding, pendingFill, restingX) = (true, fill, Main.Node.Position.X);
        Fake.Node.Active = true;
        fill(Fake);
        Run(Travel(forward ? CanvasRT.Width : -CanvasRT.Width));
    }

    protected override void OnWake() => Fake.Node.Active = false;

    // Some flags are static, and one that was left set would block the next screen's paging.
    protected override void OnDisabled() => ANIMATOR_FINISHANIM();

    private static void Move(TPart part, float x) => part.Node.Position = part.Node.Position with { X = x };

    private IEnumerable<Wait> Travel(float distance)
    {
        yield return Wait.For(Steps.Over(moveTime, t =>
        {
            var x = curve.Blend(restingX, restingX - distance, t);
            Move(Main, x);
            Move(Fake, x + distance);
        }));
        yield return Wait.Frame;
        ANIMATOR_FINISHANIM();
    }
}
