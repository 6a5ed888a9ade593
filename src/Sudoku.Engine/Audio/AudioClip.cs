using System.Collections.Concurrent;

namespace Sudoku.Engine.Audio;

/// <summary>A sound in memory: mono samples between -1 and 1.</summary>
public sealed class AudioClip
{
    private static readonly ConcurrentDictionary<string, AudioClip?> Loaded = new();

    private readonly Lazy<float[]> samples;
    private readonly int count;

    public AudioClip(string name, float[] samples, int sampleRate)
        : this(name, samples.Length, sampleRate, new Lazy<float[]>(samples))
    {
    }

    private AudioClip(string name, int count, int sampleRate, Lazy<float[]> samples)
    {
        Name = name;
        SampleRate = sampleRate;
        this.count = count;
        this.samples = samples;
    }

    public string Name { get; }

    public int SampleRate { get; }

    public ReadOnlySpan<float> Samples => samples.Value;

    /// <summary>In seconds, at pitch 1.</summary>
    public float Length => (float)count / SampleRate;

    /// <summary>The shared clip of <c>content/sounds/NAME.wav</c>, or null if there is no such file.</summary>
    public static AudioClip? Named(string name) => Loaded.GetOrAdd(name, Load);

    /// <summary>
    /// The file is proven whole now, and decoded when the clip is first played: most sounds wait long for that, or never come,
    /// and their samples would take twice the file's size all the while.
    /// </summary>
    private static AudioClip? Load(string name)
    {
        var path = $"sounds/{name}.wav";
        if (!Content.Exists(path))
        {
            return null;
        }

        var (count, sampleRate) = Wave.Measure(name, Content.ReadBytes(path));
        return new AudioClip(name, count, sampleRate, new(() => Wave.Decode(name, Content.ReadBytes(path)).samples.Value));
    }
}
