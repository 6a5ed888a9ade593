using System.Numerics;
using Sudoku.Game.Books.Kiosk.Covers;
using Sudoku.Game.Flow;

namespace Sudoku.Game.Books.Kiosk.Opening;

/// <summary>The flying book. It leaves its shelf, comes up to the screen, opens and lets the board out.</summary>
public sealed class BookPassingMovingPanel : Component
{
    public const int Lifted = 1;
    public const int Approached = 2;
    public const int Opened = 3;
    public const int Grown = 4;

    public const string CloseTrigger = "close";
    public const string OpenTrigger = "open";

    private const int PreviewBook = 3;
    private const float FinalTilt = 20;

    private KioskUIBookVisuals? cover;

    /// <summary>Hears that a phase has ended. The following one begins when <paramref name="next"/> is called.</summary>
    public delegate void PhaseEnded(int phase, Action? next);

    public static BookPassingMovingPanel? i { get => field.OrNull(); private set; }
    public static bool Animating { get; private set; }

    /// <summary>All that is seen of the flight. It is a child, so that this component hears the keyboard meanwhile.</summary>
    public required Node Visuals { get; init; }

    public required Node canvasRT { get; init; }
    public required Node targetRT { get; init; }
    public required Node rotateTarget { get; init; }
    public required Node bookVisualParent { get; init; }
    public required Image bookBack { get; init; }
    public required Node p1centerRt { get; init; }
    public required Animator myAnimator { get; init; }

    /// <summary>The part of the page on which the board appears. Its <see cref="fitter"/> gives it the screen's shape.</summary>
    public required Node p4animTargetRT { get; init; }

    public required AspectFitter fitter { get; init; }
    public required RawImage rawImage { get; init; }

    /// <summary>Where the preview starts.</summary>
    public required Node originalBookRT { get; init; }

    /// <summary>The width of the spine, which ends up just off the screen.</summary>
    public float leftOffset { get; init; } = 29;

    public float p1animTime { get; init; } = 0.5f;
    public float p2animTime { get; init; } = 0.5f;
    public float p3AnimatorWaitTime { get; init; } = 0.3f;
    public float p4time { get; init; } = 0.3f;
    public Curve p1scaleCurve { get; init; } = Curve.EaseOut;
    public Curve p1posXCurve { get; init; } = Curve.EaseInOut;
    public Curve p1posYCurve { get; init; } = Curve.EaseOut;
    public Curve p2scaleCurve { get; init; } = Curve.EaseInOut;
    public Curve p2posXCurve { get; init; } = Curve.EaseInOut;
    public Curve p2posYCurve { get; init; } = Curve.EaseInOut;
    public Curve p2rotCurve { get; init; } = Curve.EaseInOut;
    public Curve p4scaleCurve { get; init; } = Curve.EaseInOut;

    private Node bookBackRT => bookBack.Node;

    /// <summary>Degrees by which the book leans away. Seen from the front, that only makes it shorter.</summary>
    private float Tilt
    {
        get;
        set => rotateTarget.Scale = new Vector2(1, MathF.Cos(float.DegreesToRadians(field = value)));
    }

    /// <summary>The scale at which the front of the book is as wide as the screen.</summary>
    public static float CalculateWholeBookScale() =>
        i is { } panel ? panel.canvasRT.Width / (panel.targetRT.Width - panel.leftOffset) : 0;

    /// <summary>How large a part of the open book is, as a share of the screen.</summary>
    public Vector2 ReverseCalculateRawImagePanelScale(Node part) => new(CalculateWholeBookScale() * part.Width / canvasRT.Width);

    public Vector2 CalculateRawImagePanelScale(Node part) => Vector2.One / ReverseCalculateRawImagePanelScale(part);

    public void MovetoOriginalPosition(Node target) =>
        targetRT.WorldPosition = target.WorldRect.Min + target.WorldRect.Size * targetRT.Pivot;

    public void Animate(Node target, KioskBookData book, PhaseEnded? onPhase, Action? onEnd) =>
        Animate(target, book.GameMode, book.BookID, onPhase, onEnd);

    /// <summary>Flies a book from where the target is. With nobody to conduct it, it ends after the first phase.</summary>
    public void Animate(Node target, GameModeEnum mode, int bookID, PhaseEnded? onPhase, Action? onEnd)
    {
        Animating = true;
        Visuals.Active = true;
        fitter.Ratio = canvasRT.Width / canvasRT.Height;
        bookBackRT.Position = bookBackRT.Position with { X = -leftOffset / 2 };
        MovetoOriginalPosition(target);

        cover?.Node.DestroyNow();
        cover = KioskVisualsManager.SpawnVisualsAt(mode, bookID, bookVisualParent, alwaysUnlocked: true);
        bookBack.Color = cover?.GetVisuals(bookID).Background ?? Color.Clear;
        rawImage.Enabled = false;
        myAnimator.SetTrigger(CloseTrigger);
        (targetRT.Scale, p4animTargetRT.Scale, Tilt) = (Vector2.One, Vector2.One, 0);
        Run(Phases(onPhase, onEnd));
    }

    /// <summary>Ends the flight, wherever it has got to.</summary>
    public void Hide()
    {
        StopRoutines();
        Visuals.Active = false;
        Animating = false;
    }

    protected override void OnWake() => i = this;

    protected override void OnDisabled() => Animating = false;

    protected override void OnUpdate()
    {
        if (Keys.WasPressed(Key.Space) && !BookPassingAnimManager.IsBusy && !PopUp.IsAnyPopUpActive())
        {
            Animate(originalBookRT, GameModeEnum.Kiosk_Express, PreviewBook, onPhase: null, onEnd: null);
        }
    }

    private static IEnumerable<Wait> Report(PhaseEnded onPhase, int phase)
    {
        var mayGoOn = false;
        onPhase(phase, () => mayGoOn = true);
        while (!mayGoOn)
        {
            yield return Wait.Frame;
        }
    }

    private IEnumerable<Wait> Phases(PhaseEnded? onPhase, Action? onEnd)
    {
        var whole = CalculateWholeBookScale();
        var half = whole / 2;
        var middle = p1centerRt.Position - new Vector2(Math.Max(half - 1, 0) * targetRT.Width / 2, 0);
        yield return Fly(p1animTime, half, middle, tilt: 0, new(p1scaleCurve, p1posXCurve, p1posYCurve, Curve.Linear));
        if (onPhase is null)
        {
            Hide();
            yield break;
        }

        yield return Wait.For(Report(onPhase, Lifted));
        yield return Fly(p2animTime, whole, Vector2.Zero, FinalTilt, new(p2scaleCurve, p2posXCurve, p2posYCurve, p2rotCurve));
        yield return Wait.For(Report(onPhase, Approached));
        myAnimator.SetTrigger(OpenTrigger);
        yield return Wait.Seconds(p3AnimatorWaitTime);
        yield return Wait.For(Report(onPhase, Opened));

        // The book swells with the board, whose paper would otherwise cut across the binding.
        var page = ReverseCalculateRawImagePanelScale(p4animTargetRT);
        Run(Steps.Over(p4time, t => targetRT.Scale = new Vector2(p4scaleCurve.Blend(whole, whole / page.X, t))));
        BookPassingGameManager.i!.AnimScale(page, p4time, p4scaleCurve, () =>
        {
            onPhase(Grown, next: null);
            onEnd?.Invoke();
            Animating = false;
        });
    }

    private Wait Fly(float seconds, float scale, Vector2 to, float tilt, FlightCurves curves)
    {
        var (firstScale, from, firstTilt) = (targetRT.Scale.X, targetRT.Position, Tilt);
        return Wait.For(Steps.Over(seconds, t =>
        {
            targetRT.Scale = new Vector2(curves.Scale.Blend(firstScale, scale, t));
            targetRT.Position = new Vector2(curves.X.Blend(from.X, to.X, t), curves.Y.Blend(from.Y, to.Y, t));
            Tilt = curves.Tilt.Blend(firstTilt, tilt, t);
        }));
    }

    /// <summary>How each measure of the book gets from where it is to where it is going.</summary>
    private sealed record FlightCurves(Curve Scale, Curve X, Curve Y, Curve Tilt);
}
