namespace Sudoku.Game.Presentation.Sound;

/// <summary>One entry of the sound store. Entries that share an alias are variants of one sound.</summary>
public class SoundParity
{
    public string Alias = "none";

    /// <summary>Play with the system's volume, pitch and queue behaviour in place of the entry's.</summary>
    public bool useDefaults = true;
    public AudioClip? clip;
    public float volume = 1;
    public float pitch = 1;
    public QueueBehaviour queue;

    public SoundParity()
    {
    }

    public SoundParity(AudioClip newclip) => (clip, Alias) = (newclip, newclip.Name);

    public SoundParity(SoundParity other) =>
        (Alias, useDefaults, clip, volume, pitch, queue) =
            (other.Alias, other.useDefaults, other.clip, other.volume, other.pitch, other.queue);
}
