using System.Runtime.InteropServices;
using SkiaSharp;

namespace Sudoku.Engine.Effects;

public enum ParticleShape
{
    Dot,
    Confetti,
}

/// <summary>
/// Throws small shapes from anywhere in its node's rectangle. They shrink away as they age, and stay behind when the node
/// moves, which makes a trail. Lengths are in the node's units and times in game seconds.
/// </summary>
public sealed class ParticleEmitter : Graphic
{
    /// <summary>The last share of its life, in which a particle shrinks and fades.</summary>
    private const float Waning = 0.4f;

    private readonly List<Particle> particles = [];

    // Not the shared dice: what is only seen must not change what the game draws from them.
    private readonly Random random = new(1);
    private float played;
    private float owed;

    public ParticleEmitter() => TakesPointer = false;

    public ParticleShape Shape { get; init; }

    /// <summary>Each particle takes one of these, multiplied by the graphic's colour.</summary>
    public IReadOnlyList<Color> Palette { get; set; } = [Color.White];

    public float Lifetime { get; init; } = 1;

    /// <summary>The size of the largest particles; others are down to half of it.</summary>
    public float Size { get; init; } = 20;

    /// <summary>The speed of the fastest particles; others have down to a third of it.</summary>
    public float Speed { get; init; } = 300;

    /// <summary>Degrees anticlockwise from the right.</summary>
    public float Direction { get; init; } = 90;

    /// <summary>The angle of the fan around <see cref="Direction"/>, in degrees.</summary>
    public float Spread { get; init; } = 360;

    public float Gravity { get; init; }

    /// <summary>How quickly the air slows a particle, per second.</summary>
    public float Drag { get; init; }

    /// <summary>How many particles <see cref="Play"/> throws at once.</summary>
    public int Burst { get; init; }

    /// <summary>How many particles a second follow while playing.</summary>
    public float Rate { get; init; }

    /// <summary>How long a play lasts, unless it <see cref="Loops"/>.</summary>
    public float Duration { get; init; } = 1;

    public bool Loops { get; init; }
    public bool PlaysOnEnable { get; init; }
    public bool IsPlaying { get; private set; }
    public int Count => particles.Count;

    protected internal override bool StaysInside => false;

    public void Play()
    {
        (IsPlaying, played, owed) = (true, 0, 0);
        Emit(Burst);
    }

    /// <summary>Throws no more particles; those in the air live on.</summary>
    public void Stop() => IsPlaying = false;

    public void Emit(int count, float? lifetime = null)
    {
        for (int i = 0; i < count; i++)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Direction + Between(-0.5f, 0.5f) * Spread));
            particles.Add(new Particle
            {
                Origin = Node.WorldPosition,
                Travel = Node.LocalRect.Min + Node.Size * new Vector2(Between(0, 1), Between(0, 1)),
                Velocity = new Vector2(cos, sin) * Speed * Between(1 / 3f, 1),
                Size = Size * Between(0.5f, 1),
                Spin = Between(-540, 540),
                Color = Palette[random.Next(Palette.Count)],
                Lifetime = lifetime ?? Lifetime,
            });
        }
    }

    protected override void OnEnabled()
    {
        if (PlaysOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisabled()
    {
        Stop();
        particles.Clear();
    }

    protected override void OnUpdate()
    {
        if (particles.Count > 0 && Clock.Delta > 0)
        {
            Move(Clock.Delta);
        }

        if (IsPlaying)
        {
            played += Clock.Delta;
            owed += Rate * Clock.Delta;
            Emit((int)owed);
            owed %= 1;
            IsPlaying = Loops || played < Duration;
        }
    }

    protected override void Draw(SKCanvas canvas, in Brush brush)
    {
        if (particles.Count == 0 || !Matrix3x2.Invert(Node.LocalToWorld, out var toLocal))
        {
            return;
        }

        Rect area = Node.LocalRect;
        foreach (Particle particle in particles)
        {
            Vector2 at = Vector2.Transform(particle.Origin, toLocal) + particle.Travel;
            float left = Maths.Progress(1, 1 - Waning, particle.Age / particle.Lifetime), radius = particle.Size / 2 * left;
            SKPaint paint = Brush.Paint(brush.Color * particle.Color.WithAlpha(particle.Color.A * left));
            canvas.Save();
            canvas.Translate(at.X - area.X, area.Max.Y - at.Y);
            if (Shape == ParticleShape.Dot)
            {
                canvas.DrawCircle(0, 0, radius, paint);
            }
            else
            {
                // A slip of paper looks narrower and wider as it tumbles.
                float turn = particle.Spin * (particle.Age + 1), width = radius * 0.6f * MathF.Cos(turn / 40);
                canvas.RotateDegrees(turn);
                canvas.DrawRect(new SKRect(-radius, -width, radius, width).Standardized, paint);
            }

            canvas.Restore();
        }
    }

    private float Between(float min, float max) => float.Lerp(min, max, random.NextSingle());

    private void Move(float seconds)
    {
        float kept = MathF.Exp(-Drag * seconds);
        foreach (ref Particle particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += seconds;
            particle.Velocity = particle.Velocity * kept - new Vector2(0, Gravity * seconds);
            particle.Travel += particle.Velocity * seconds;
        }

        particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
        Redraw();
    }

    /// <param name="Origin">Where in the world the node was when the particle left it.</param>
    /// <param name="Travel">The way from there, in the node's units.</param>
    private record struct Particle(
        Vector2 Origin, Vector2 Travel, Vector2 Velocity, float Size, float Spin, Color Color, float Lifetime, float Age);
}
