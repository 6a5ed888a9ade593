/*
 * Plays a tile's clips and reports back at two moments, the unlocking and the end. Play stores
 * both callbacks, sets Playing and starts the clip. Nothing in the class calls Fire_UnlockCallback
 * or FinishPlaying, so they must be called from outside; until FinishPlaying runs, new requests
 * are dropped.
 */
using Sudoku.Game.UI;

namespace Sudoku.Game.Menus.Levels.Map.Tiles;

/// <summary>Plays a tile's animations, one at a time: a request made while one plays is ignored.</summary>
public sealed class InnerTileTwitchAnimatorControl : Component
{
    public const string ShineClip = "Lock";
    public const string UnlockClip = "Unlock";
    public const string ShakeClip = "Shake";

    private Action? Callback;
    private Action? UnlockCallback;

    public required ParticleEmitter lockParticles { get; init; }
    public required ParticleEmitter unlockParticles { get; init; }

    public bool Playing { get; private set; }

    private Animator myAnimator => Node.Require<Animator>();

    public void PlayShine(Action? unlock, Action? callback) => Play(ShineClip, unlock, callback);

    /// <param name="unlock">Called at the moment the padlock gives way.</param>
    public void PlayLongUnlockShake(Action? unlock, Action? callback) => Play(UnlockClip, unlock, callback);

    /// <summary>
    /// Passes the stored unlock callback back in, so a shake does not replace one still waiting
    /// with null.
    /// </summary>
    public void PlayShortShake(Action? callback) => Play(ShakeClip, UnlockCallback, callback);

    public void Fire_UnlockCallback() => OneShot.Fire(ref UnlockCallback);

    public void FinishPlaying()
    {
        // Cleared first, so that the callback can start the next clip.
        Playing = false;
        OneShot.Fire(ref Callback);
    }

    public void StartLockParticles() => Throw(lockParticles);

    public void StartUnlockParticles() => Throw(unlockParticles);

    private void Play(string clip, Action? unlock, Action? callback)
    {
        // The callbacks of an ignored request are neither stored nor called.
        if (!Playing)
        {
            (UnlockCallback, Callback, Playing) = (unlock, callback, true);
            myAnimator.Play(clip);
        }
    }

    private void Throw(ParticleEmitter particles)
    {
        particles.Node.Active = true;
        particles.Play();
        // An emitter lasting 2 seconds has its node switched off after 3.
        RunAfter(Wait.Seconds(particles.Duration + 1), () => particles.Node.Active = false);
    }
}
