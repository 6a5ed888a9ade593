using Sudoku.Game.Menus.Levels.Map.Pages;
using Sudoku.Game.Menus.Levels.Map.Scrolling;

namespace Sudoku.Game.Menus.Levels.Map;

/// <summary>The marker of the player's place on the map. It swings below a point, and can fly to another.</summary>
public sealed class PlayerMapParticle : SingletonNonPersistant<PlayerMapParticle>
{
    private const float BobHeight = 0.1f;

    private Routine? circleRoutine;
    private bool lastNoCircle;
    private Vector2 lastCirclePos;

    /// <summary>Where the marker's page was when the marker was put on it.</summary>
    private Vector2 pageAtRest;

    /// <summary>Whether it is swinging, as it does when it is neither flying nor parked.</summary>
    public bool IsCircling => circleRoutine is { IsRunning: true };

    public required Node Particle { get; init; }
    public required Node EffectLeft { get; init; }
    public required Node EffectRight { get; init; }

    /// <summary>Whether the two effects are used.</summary>
    public bool Active { get; init; } = true;

    public Curve MoveCurve { get; init; } = Curve.EaseInOut;
    public Curve IdleCurve { get; init; } = Curve.EaseInOut;
    public Curve UpDownCurve { get; init; } = Curve.Bump;

    /// <summary>The seconds that a flight takes, however long it is.</summary>
    public float moveSpeed { get; init; } = 1.5f;

    /// <summary>Swings a second.</summary>
    public float idleSpeed { get; init; } = 0.75f;

    /// <summary>Half the width of a swing.</summary>
    public float idleOffset { get; init; } = 0.5f;

    public float YOffset { get; init; } = -0.5f;

    private Vector2 Place
    {
        get => Particle.WorldPosition - PageShift;
        set => Particle.WorldPosition = value + PageShift;
    }

    private Vector2 PageShift => (Particle.Parent?.WorldPosition ?? pageAtRest) - pageAtRest;

    /// <summary>Makes the marker a part of a page, so that it slides and hides with it.</summary>
    public void StandOn(TileCanvas? page)
    {
        if (page is not null)
        {
            Vector2 place = Place;
            Particle.SetParent(page.Node);
            pageAtRest = page.Node.WorldPosition;
            Place = place;
        }
    }

    public void GotoPointAndCircleIt(Vector2 point, bool instant, Action? callback_reachedPoint = null, bool NoCircle = false)
    {
        (lastCirclePos, lastNoCircle) = (point + new Vector2(0, YOffset), NoCircle);
        DisableParticle();
        Run(GoTo(lastCirclePos, instant, callback_reachedPoint));
    }

    public void DisableParticle()
    {
        StopRoutines();
        Particle.Active = false;
    }

    public void ReactivateParticle()
    {
        StopRoutines();
        Particle.Active = true;
        if (!lastNoCircle)
        {
            circleRoutine = Run(Circle(lastCirclePos));
        }
    }

    protected override void OnWake()
    {
        base.OnWake();
        Particle.Active = false;
        LevelsMenuManager.i?.OnStartLevelsMenu_5_InitialPage += Init;
    }

    protected override void OnDisabled() => LevelsMenuManager.i?.OnStartLevelsMenu_5_InitialPage -= Init;

    private void Init()
    {
        if (LevelsMenuManager.i is { } map)
        {
            Vector2 point = map.TilePosition(map.lastTileUnlocked);
            StandOn(LevelsMenuScrollManager.i?.PageOf(map.lastTileUnlocked));
            GotoPointAndCircleIt(point, instant: true);
        }
    }

    private IEnumerable<Wait> GoTo(Vector2 target, bool instant, Action? arrived)
    {
        if (instant)
        {
            Place = target;
            yield return Wait.Frame;
        }
        else
        {
            Vector2 start = Place;
            Particle.Active = true;
            Face(right: target.X >= start.X);
            yield return Wait.For(Steps.Over(moveSpeed, t => Place = Maths.Lerp(start, target, MoveCurve.Evaluate(t))));
        }

        // The callback comes last, since it may send the marker on.
        ReactivateParticle();
        arrived?.Invoke();
    }

    private IEnumerable<Wait> Circle(Vector2 centre)
    {
        float progress = 0.5f;
        for (bool right = true; ; right = !right, progress = 0)
        {
            Face(right);
            Vector2 reach = new(right ? idleOffset : -idleOffset, 0);
            for (; progress <= 1; progress += Clock.Delta * idleSpeed)
            {
                Vector2 bob = new(0, (UpDownCurve.Evaluate(progress) - 0.5f) * BobHeight);
                Place = Maths.Lerp(centre - reach, centre + reach, IdleCurve.Evaluate(progress)) + bob;
                yield return Wait.Frame;
            }
        }
    }

    private void Face(bool right)
    {
        Particle.Scale = new Vector2(right ? 1 : -1, 1);
        (EffectLeft.Active, EffectRight.Active) = (Active && !right, Active && right);
    }
}
