using System.Collections.Concurrent;

namespace Sudoku.Engine.Audio;

/// <summary>A sound in memory: mono samples between -1 and 1.</summary>
public sealed class AudioClip(string name, float[] samples, int sampleRate)
{
    private static readonly ConcurrentDictionary<string, AudioClip?> Loaded = new();

    public string Name { get; } = name;

    public int SampleRate { get; } = sampleRate;

    public ReadOnlySpan<float> Samples => samples;

    /// <summary>In seconds, at pitch 1.</summary>
    public float Length => (float)samples.Length / SampleRate;

    /// <summary>The shared clip of <c>content/sounds/NAME.wav</c>, or null if there is no such file.</summary>
    public static AudioClip? Named(string name) => Loaded.GetOrAdd(name, Load);

    private static AudioClip? Load(string name)
    {
        var path = $"sounds/{name}.wav";
        return Content.Exists(path) ? Wave.Decode(name, Content.ReadBytes(path)) : null;
    }
}
