namespace Sudoku.Game.Classic.Looks;

/// <summary>The small animators of a play screen.</summary>
public static class PlayMotion
{
    /// <summary>The clip of a <see cref="Pulsing"/> animator.</summary>
    public const string Pulse = "pulse";

    /// <summary>The trigger of a <see cref="Flashing"/> animator.</summary>
    public const string Flash = "active";

    private const float PulseSeconds = 0.3f;
    private const float FlashSeconds = 0.9f;
    private const float TickSeconds = 0.1f;
    private const int TicksPerTurn = 12;

    public static Animator Pulsing(Node node, float growth) => new(
        new Clip("Idle", 0, _ => node.Scale = Vector2.One),
        new Clip(Pulse, PulseSeconds, t => node.Scale = new Vector2(1 + growth * Curve.Bump.Evaluate(t))));

    /// <summary>Turns a node clockwise, in steps like a clock's hand.</summary>
    public static Animator Ticking(Node node) => new(
        new Clip("Tick", TicksPerTurn * TickSeconds, t => node.Rotation = MathF.Floor(t * TicksPerTurn) * -360 / TicksPerTurn)
        {
            Loops = true,
        });

    /// <summary>Blinks an otherwise invisible node twice.</summary>
    public static Animator Flashing(Node node) => new Animator(
            new Clip("Idle", 0, _ => node.Alpha = 0),
            new Clip("Flash", FlashSeconds, t => node.Alpha = Curve.Bump.Evaluate(2 * t % 1)))
        .On(Flash, to: "Flash");
}
