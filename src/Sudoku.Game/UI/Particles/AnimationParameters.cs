namespace Sudoku.Game.UI.Particles;

/// <summary>Which particles of a burst make a sound. After each that does, <c>SkipN</c> keeps the next N silent.</summary>
public enum AnimateParticleSoundMode
{
    /// <summary>About six sounds, however large the burst.</summary>
    Auto = -2,
    All,
    FirstHalfParticles,
    Skip1,
    Skip2,
    Skip3,
    Skip4,
    Skip5,
    Skip6,
}

/// <summary>How the particles of a burst fly. Times are seconds of game time; curves run over the flight to the target.</summary>
public abstract record AnimationParameters
{
    public AnimateParticleSoundMode soundParticleMode { get; init; }

    /// <summary>Empty for a silent burst.</summary>
    public string soundAlias { get; init; } = "";

    /// <summary>The strongest push at launch, along each axis.</summary>
    public float force { get; init; }

    /// <summary>How long a particle takes to appear.</summary>
    public float forceTime { get; init; }

    /// <summary>The time between the first launch and the last.</summary>
    public float forceWait { get; init; }

    public float waitOnAir { get; init; }
    public float moveTime { get; init; }
    public float maxScale { get; init; } = 1;
    public Curve curve_x { get; init; } = Curve.Linear;
    public Curve curve_y { get; init; } = Curve.Linear;
    public Curve curve_scale { get; init; } = Curve.Constant(1);

    /// <summary>The particle keeps its full size, and the look of the gradient's middle, throughout.</summary>
    public bool instantInit { get; init; }

    /// <summary>Points the particle the way it flies.</summary>
    public bool autoRotate { get; init; }
}

public sealed record DefaultAnimationParameters : AnimationParameters
{
    public ColorRamp gradient { get; init; } = new(Color.White);
}

public sealed record NewTrophyAnimationParameters : AnimationParameters
{
    /// <summary>The trophy's opacity.</summary>
    public Curve gradient { get; init; } = Curve.Constant(1);
}
