/*
 * Counts a burst's particles as each takes its turn, and plays the burst's sound when the mode
 * picks that index and an alias is set.
 */
namespace Sudoku.Game.UI.Particles;

/// <summary>Picks the particles of one burst that make a sound.</summary>
internal sealed class BurstSound(AnimationParameters parameters, int count)
{
    private const int AutoSounds = 6;

    private int heard;

    /// <summary>
    /// Auto with 20 particles steps by 20 / 6 + 1 = 4, so indices 0, 4, 8, 12 and 16 sound.
    /// </summary>
    public static bool Plays(AnimateParticleSoundMode mode, int index, int count) => mode switch
    {
        AnimateParticleSoundMode.All => true,
        AnimateParticleSoundMode.FirstHalfParticles => index < Math.Max(1, count / 2),
        AnimateParticleSoundMode.Auto => index % (count / AutoSounds + 1) == 0,
        _ => index % ((int)mode + 1) == 0,
    };

    /// <summary>It is the next particle's turn.</summary>
    public void Next()
    {
        if (Plays(parameters.soundParticleMode, heard++, count) && parameters.soundAlias.Length > 0)
        {
            SoundSystem.Play(parameters.soundAlias);
        }
    }
}
