namespace Sudoku.Engine.Audio;

/// <summary>Plays clips, in real time. Volume and pitch also apply to what is already playing; disabling it stops all.</summary>
public sealed class AudioSource : Component
{
    private Voice? latest;

    /// <summary>What <see cref="Play"/> plays.</summary>
    public AudioClip? Clip { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float Volume { get; set => field = value > 0 ? Math.Min(value, 1) : 0; } = 1;

    /// <summary>The speed of play: 2 is an octave up and takes half the time. At 0 and below the sound stands still.</summary>
    public float Pitch { get; set; } = 1;

    public MixerGroup? Group { get; set; }

    /// <summary>True from the call that starts a clip until the last one has ended.</summary>
    public bool IsPlaying => Mixer.IsPlaying(this);

    /// <summary>Seconds into the clip started last; 0 once it has ended.</summary>
    public float Position => latest is { HasEnded: false } ? (float)latest.Position : 0;

    /// <summary>Starts <see cref="Clip"/> from its beginning, in place of whatever is playing.</summary>
    public void Play()
    {
        Stop();
        if (Clip is not null)
        {
            PlayOneShot(Clip);
        }
    }

    /// <summary>Plays a clip once, over whatever is playing.</summary>
    public void PlayOneShot(AudioClip clip) => Mixer.Start(latest = new Voice(this, clip));

    public void Stop()
    {
        Mixer.Stop(this);
        latest = null;
    }

    protected override void OnDisabled() => Stop();
}
