namespace Sudoku.Engine.Effects;

/// <summary>Carries its node through the world at a velocity, on the fixed step. Nothing collides.</summary>
public sealed class MovingBody : Component
{
    private Vector2 force;

    /// <summary>World units a second.</summary>
    public Vector2 Velocity { get; set; }

    public float Mass { get; init; } = 1;

    /// <summary>Applies a force for the length of the next fixed step. A disabled body stays where it is.</summary>
    public void Push(Vector2 push) => force += push;

    protected override void OnDisabled() => force = Vector2.Zero;

    protected override void OnFixedUpdate()
    {
        Velocity += force / Mass * Clock.FixedStep;
        force = Vector2.Zero;
        if (Velocity != Vector2.Zero)
        {
            Node.WorldPosition += Velocity * Clock.FixedStep;
        }
    }
}
