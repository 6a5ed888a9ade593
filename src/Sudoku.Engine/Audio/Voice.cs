namespace Sudoku.Engine.Audio;

/// <summary>
/// One playing of a clip. The game sees its progress on the engine's clock, the same with or without a device; the device
/// reads it at its own pace, so that a long frame never tears the sound.
/// </summary>
internal sealed class Voice(AudioSource source, AudioClip clip)
{
    private double deviceCursor;

    public AudioSource Source => source;

    /// <summary>In seconds of the clip.</summary>
    public double Position { get; private set; }

    public bool HasEnded => Position >= clip.Length;

    public bool IsSpent => deviceCursor >= clip.Samples.Length;

    public void Advance(float seconds) => Position += source.Pitch > 0 ? seconds * source.Pitch : 0;

    public void AddTo(Span<float> output)
    {
        var samples = clip.Samples;
        var gain = source.Volume * (source.Group?.Volume ?? 1);
        var stride = (double)source.Pitch * clip.SampleRate / Mixer.SampleRate;
        for (var i = 0; i < output.Length && stride > 0 && !IsSpent; i++)
        {
            var index = (int)deviceCursor;
            var following = index + 1 < samples.Length ? samples[index + 1] : 0;
            output[i] += gain * float.Lerp(samples[index], following, (float)(deviceCursor - index));
            deviceCursor += stride;
        }
    }
}
