namespace Sudoku.Game.Presentation.Sound;

/// <summary>What a busy channel does with a new request.</summary>
public enum QueueBehaviour
{
    Use_Default = 0,
    Queue = 1,
    NoQueue = 2,
    Discard = 3,
}

/// <summary>One request to play a clip. The channel that takes it writes back the queue behaviour and fades it used.</summary>
public class SoundConfig
{
    public SoundConfig()
    {
    }

    public SoundConfig(
        AudioClip? clip, float volume, float pitch, float fadeInTime, float fadeOutTime, QueueBehaviour queue,
        Action? onClipFinish, string alias)
    {
        Clip = clip;
        Volume = volume;
        Pitch = pitch;
        FadeInTime = fadeInTime;
        FadeOutTime = fadeOutTime;
        Queue = queue;
        OnClipFinish = onClipFinish;
        Alias = alias;
    }

    /// <summary>The clip at the sound system's default volume and pitch.</summary>
    public SoundConfig(AudioClip? clip)
    {
        Clip = clip;
        Volume = SoundSystem.i?.defaultVolume ?? 1;
        Pitch = SoundSystem.i?.defaultPitch ?? 1;
    }

    public SoundConfig(SoundParity entry)
        : this(entry.clip)
    {
        Alias = entry.Alias;
        if (!entry.useDefaults)
        {
            Volume = entry.volume;
            Pitch = entry.pitch;
            Queue = entry.queue;
        }
    }

    public SoundConfig(SoundConfig other)
        : this(
            other.Clip, other.Volume, other.Pitch, other.FadeInTime, other.FadeOutTime, other.Queue, other.OnClipFinish,
            other.Alias)
    {
    }

    public string Alias { get; set; } = "";

    /// <summary>From 0 to 1, before the master volume.</summary>
    public float Volume { get; set; } = 1;

    public float Pitch { get; set; } = 1;

    public AudioClip? Clip { get; set; }

    public float FadeInTime { get; set; }

    public float FadeOutTime { get; set; }

    /// <summary>Runs when the clip has ended or was faded to a stop, but not when another request cut it off.</summary>
    public Action? OnClipFinish { get; set; }

    public QueueBehaviour Queue { get; set; }

    public void FireOnClipFinish() => OnClipFinish?.Invoke();
}
