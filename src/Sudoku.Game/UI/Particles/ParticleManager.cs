namespace Sudoku.Game.UI.Particles;

/// <summary>Where a particle that is taken from the pool is drawn among the others.</summary>
public enum ParticleSiblingMode
{
    None,
    OldsOnTop,
    NewsOnTop,
}

/// <summary>Any kind of particle manager.</summary>
public interface IParticleManager;

/// <summary>Flies bursts of pooled particles. While enabled it can be found by name among the managers of its kind.</summary>
public abstract class ParticleManager<TParticle, TParameters, TTargets> : Component, IParticleManager
    where TParticle : Particle<TParameters, TTargets>
    where TParameters : AnimationParameters
    where TTargets : TargetParameters
{
    public const string prefsPathFromResources = "ParticleManagerSettings";

    private static readonly Dictionary<string, ParticleManager<TParticle, TParameters, TTargets>> _instances = [];

    private Action? Callback;
    private bool _Playing;

    /// <summary>The name to be found by.</summary>
    public required string type { get; init; }
    public ParticleSiblingMode siblingMode { get; init; }

    /// <summary>Keeps the manager's whole tree across scenes, so one under a scene's canvas switches this off.</summary>
    public bool dontDestroyOnLoad { get; init; } = true;

    public ParticleManagerSettings? settings { get; private set; }
    public List<TParticle> particlePool { get; } = [];

    /// <summary>Builds one more particle when all are in flight.</summary>
    public required Func<Node> originalParticle { get; init; }

    /// <summary>By default this node.</summary>
    public Node particleParent { get => field ?? Node; init; }
    public required TParameters animationParameters { get; init; }

    /// <summary>Whether a particle sounds as it arrives, rather than shortly before.</summary>
    protected abstract bool SoundsOnArrival { get; }

    public static ParticleManager<TParticle, TParameters, TTargets>? GetInstance(string type) =>
        _instances.GetValueOrDefault(type);

    public virtual void Initialize(ParticleManagerSettings settings) => this.settings = settings;

    /// <summary>True from a request until the first of the bursts under way has arrived.</summary>
    public virtual bool isPlaying() => _Playing;

    public virtual TParameters GetParameters() => animationParameters;

    /// <summary>Starts a burst. Its last arrival also repeats the last-arrival actions of the bursts that it overlaps.</summary>
    public virtual void Animate(TTargets targets, TParameters? parameters = null)
    {
        Callback = (_Playing ? Callback : null) + targets.lastParticle_callback;
        targets.lastParticle_callback = Callback;
        _Animate(targets, parameters ?? animationParameters);
    }

    public TParticle GiveMeParticle()
    {
        TParticle particle = particlePool.Find(candidate => !candidate.Node.Active) ?? Grow();
        particle.Node.Active = true;
        if (siblingMode != ParticleSiblingMode.None)
        {
            particle.Node.Index = siblingMode == ParticleSiblingMode.NewsOnTop ? int.MaxValue : 0;
        }

        return particle;
    }

    public void DestroyThisParticle(TParticle particle) => particle.DestroyParticle();

    protected override void OnWake()
    {
        if (dontDestroyOnLoad)
        {
            Stage.Keep(Node);
        }
    }

    protected override void OnEnabled() => _instances[type] = this;

    protected override void OnDisabled()
    {
        if (GetInstance(type) == this)
        {
            _instances.Remove(type);
        }

        // Hiding the particles has ended their flights, and they would hang in the air when shown again.
        if (!particleParent.ActiveInTree)
        {
            particlePool.ForEach(DestroyThisParticle);
            _Playing = false;
        }
    }

    protected virtual void _Animate(TTargets targets, TParameters parameters)
    {
        _Playing = true;
        int count = targets.numberOfParticles = Math.Max(1, targets.numberOfParticles);
        int arrivals = 0;
        BurstSound sound = new(parameters, count);
        for (int i = 0; i < count; i++)
        {
            float delay = count < 2 ? 0 : i * parameters.forceWait / (count - 1);
            GiveMeParticle().Animate(parameters, targets, delay, Arrive, SoundsOnArrival ? null : sound.Next);
        }

        void Arrive()
        {
            if (arrivals == 0)
            {
                targets.firstParticle_callback?.Invoke();
            }

            if (++arrivals == count)
            {
                _Playing = false;
                targets.lastParticle_callback?.Invoke();
            }

            if (SoundsOnArrival)
            {
                sound.Next();
            }
        }
    }

    private TParticle Grow()
    {
        Node node = originalParticle();
        node.Scale = Vector2.One;
        particleParent.Add(node);
        particlePool.Add(node.Require<TParticle>());
        return particlePool[^1];
    }
}
