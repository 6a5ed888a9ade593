/*
 * Builds a scene's effects layer with two particle managers on it, one for stars and one for
 * trophies. Each can be found under its type while enabled, and a burst starts with a call to its
 * Animate. A manager calls Star or Trophy back only when its pool has no idle particle left.
 */
namespace Sudoku.Game.UI.Particles;

/// <summary>The layer on which claimed rewards fly. Every scene in which quests are claimed has one among its roots.</summary>
public static class RewardParticles
{
    /// <summary>
    /// Both managers leave dontDestroyOnLoad off, since keeping either would keep the whole layer.
    /// The 0.35 s of forceWait is spread over the gaps between stars: eight stars have seven gaps
    /// and so leave 0.05 s apart. OldsOnTop puts each new star beneath those already there.
    /// </summary>
    public static Node Build() => Make.Layer("RewardParticles", Layers.Effects).PassingPointer().Add(
        new Node(DefaultParticleManager.Stars).With(new DefaultParticleManager
        {
            type = DefaultParticleManager.Stars,
            dontDestroyOnLoad = false,
            siblingMode = ParticleSiblingMode.OldsOnTop,
            originalParticle = Star,
            animationParameters = new DefaultAnimationParameters
            {
                soundParticleMode = AnimateParticleSoundMode.Auto,
                soundAlias = Sounds.Star,
                force = 32000,
                forceTime = 0.14f,
                forceWait = 0.35f,
                waitOnAir = 0.15f,
                moveTime = 0.5f,
                curve_x = Curve.EaseInOut,
                curve_y = Curve.EaseIn,
                curve_scale = Curve.Through((0, 1), (0.4f, 1.15f), (1, 0.7f)),
                gradient = new ColorRamp(Tone.Star.Color()),
            },
        }),
        new Node(NewTrophyParticleManager.NewTrophy).With(new NewTrophyParticleManager
        {
            type = NewTrophyParticleManager.NewTrophy,
            dontDestroyOnLoad = false,
            originalParticle = Trophy,
            animationParameters = new NewTrophyAnimationParameters
            {
                soundParticleMode = AnimateParticleSoundMode.All,
                soundAlias = Sounds.Badge,
                forceTime = 0.2f,
                waitOnAir = 0.35f,
                moveTime = 0.6f,
                curve_x = Curve.EaseInOut,
                curve_y = Curve.EaseIn,
                curve_scale = Curve.Through((0, 1), (1, 0.3f)),
            },
        }));

    /// <summary>
    /// Must return a new node on each call, since Grow adds the result to the pool as one more
    /// particle.
    /// </summary>
    private static Node Star() => Make.Picture("Star", Art.Star).Sized(76).Having(out Image image)
        .With(new MovingBody(), new DefaultParticle { myImage = image });

    private static Node Trophy()
    {
        // The same node is both myCG and BadgeParent, so what is done through one also shows in
        // the other.
        Node holder = new("Badge");
        return new Node("Trophy", holder).Sized(280)
            .With(new MovingBody(), new NewTrophyParticle { myCG = holder, BadgeParent = holder });
    }
}
