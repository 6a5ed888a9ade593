namespace Sudoku.Engine.Audio;

/// <summary>Keeps time for everything that plays, and sums it into one mono stream when there is a device to hear it.</summary>
public static class Mixer
{
    public const int SampleRate = 48_000;

    private static readonly List<Voice> Playing = [];
    private static readonly List<Voice> Audible = [];
    private static readonly Lock DeviceLock = new();

    /// <summary>
    /// Set by a host that calls <see cref="Render"/>. A device that comes while sounds play hears them from their start.
    /// </summary>
    public static bool HasDevice
    {
        get;
        set
        {
            lock (DeviceLock)
            {
                Audible.Clear();
                if (value)
                {
                    Audible.AddRange(Playing);
                }

                field = value;
            }
        }
    }

    /// <summary>Whether something has been played since the start, which a host may wait for before opening a device.</summary>
    public static bool HasPlayed { get; private set; }

    /// <summary>Fills the buffer with the next samples of the mix. May be called from the device's thread.</summary>
    public static void Render(Span<float> output)
    {
        output.Clear();
        lock (DeviceLock)
        {
            foreach (var voice in Audible)
            {
                voice.AddTo(output);
            }

            Audible.RemoveAll(voice => voice.IsSpent);
        }

        foreach (ref var sample in output)
        {
            sample = Math.Clamp(sample, -1, 1);
        }
    }

    internal static void Advance(float realSeconds)
    {
        foreach (var voice in Playing)
        {
            voice.Advance(realSeconds);
        }

        Playing.RemoveAll(voice => voice.HasEnded);
    }

    internal static bool IsPlaying(AudioSource source)
    {
        foreach (var voice in Playing)
        {
            if (voice.Source == source)
            {
                return true;
            }
        }

        return false;
    }

    internal static void Start(Voice voice)
    {
        HasPlayed = true;
        Playing.Add(voice);
        if (HasDevice)
        {
            lock (DeviceLock)
            {
                Audible.Add(voice);
            }
        }
    }

    internal static void Stop(AudioSource source)
    {
        Playing.RemoveAll(voice => voice.Source == source);
        lock (DeviceLock)
        {
            Audible.RemoveAll(voice => voice.Source == source);
        }
    }
}
