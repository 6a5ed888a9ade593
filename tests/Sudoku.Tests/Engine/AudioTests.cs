/*
 * Checks playback with and without an output device, and the decoding of wave files. Without a
 * device, a source's position moves with the host's frames; with one, it moves only as
 * Mixer.Render takes samples. The tests set Mixer.HasDevice themselves where it matters and
 * compare exact sample values.
 */
namespace Sudoku.Tests.Engine;

public sealed class AudioTests
{
    [Fact]
    public void Without_a_device_a_source_plays_on_real_time() => World.Run(() =>
    {
        HeadlessHost host = new();
        AudioSource source = new() { Pitch = 2 };
        Node node = Stage.Add(new Node("Speaker").With(source));
        AudioClip second = new("second", new float[100], 100);
        // Stopping the scaled clock shows that playback follows real time. At pitch 2 the
        // one-second clip is half over after 0.25 s and ends after 0.5 s.
        Clock.Scale = 0;

        source.PlayOneShot(second);
        Assert.True(source.IsPlaying);
        host.StepBy(0.25f);
        Assert.Equal(0.5f, source.Position);
        host.StepBy(0.25f);
        Assert.False(source.IsPlaying);

        source.PlayOneShot(second);
        node.Active = false;
        Assert.False(source.IsPlaying);
    });

    [Fact]
    public void The_device_hears_the_resampled_sum_whatever_the_frames_do() => World.Run(() =>
    {
        HeadlessHost host = new();
        Mixer.HasDevice = true;
        AudioSource quiet = new() { Volume = 0.5f, Group = new MixerGroup { Volume = 0.5f } };
        AudioSource loud = new();
        AudioSource stopped = new();
        Stage.Add(new Node("Speaker").With(quiet, loud, stopped));
        quiet.PlayOneShot(new AudioClip("ramp", [0, 1], Mixer.SampleRate / 2));
        loud.PlayOneShot(new AudioClip("steps", [0.5f, 0.5f, 1], Mixer.SampleRate));
        stopped.PlayOneShot(new AudioClip("noise", [-1, -1], Mixer.SampleRate));
        stopped.Stop();
        // A second is far longer than these clips, yet nothing may be lost, because frames do not
        // move a source while there is a device.
        host.StepBy(1);

        float[] heard = new float[5];
        Mixer.Render(heard.AsSpan(..1));
        Mixer.Render(heard.AsSpan(1..));

        // The ramp has half the mixer's rate and a gain of 0.5 × 0.5, so it adds 0, 0.125, 0.25,
        // 0.125. The third sum, 1.25, is limited to 1. The split after one sample must not show.
        Assert.Equal([0.5f, 0.625f, 1, 0.125f, 0], heard);
    });

    [Fact]
    public void A_device_that_comes_after_a_sound_has_started_hears_it_from_its_start() => World.Run(() =>
    {
        HeadlessHost host = new();
        Mixer.HasDevice = false;
        AudioSource early = new();
        AudioSource ended = new();
        Stage.Add(new Node("Speaker").With(early, ended));
        ended.PlayOneShot(new AudioClip("click", [1], Mixer.SampleRate));
        host.StepBy(0.5f);
        early.PlayOneShot(new AudioClip("steps", [0.25f, 0.5f, 0.75f], Mixer.SampleRate));
        Assert.True(Mixer.HasPlayed);

        Mixer.HasDevice = true;
        float[] heard = new float[4];
        // No frame runs between the device's arrival and this call, so the sound is heard whole.
        // The click ended earlier and must not return.
        Mixer.Render(heard);

        Assert.Equal([0.25f, 0.5f, 0.75f, 0], heard);
    });

    [Fact]
    public void A_wave_file_is_mixed_down_and_a_cut_one_refused()
    {
        byte[] file =
        [
            .. "RIFF\0\0\0\0WAVE"u8,
            .. "note"u8, 1, 0, 0, 0, 7, 0,
            .. "fmt "u8, 16, 0, 0, 0, 1, 0, 2, 0, 4, 0, 0, 0, 16, 0, 0, 0, 4, 0, 16, 0,
            .. "data"u8, 8, 0, 0, 0, 0, 0x40, 0, 0, 0, 0x80, 0, 0x80,
        ];

        AudioClip clip = Wave.Decode("stereo", file);

        // The two channels are averaged: 0.5 and 0 give 0.25. Two frames at 4 per second last 0.5
        // s.
        Assert.Equal([0.25f, -1], clip.Samples.ToArray());
        Assert.Equal(0.5f, clip.Length);
        // Every shorter length is tried, so a cut inside a header must be refused as well as one
        // inside the samples.
        for (int length = 0; length < file.Length; length++)
        {
            Assert.Throws<InvalidDataException>(() => Wave.Decode("cut", file.AsSpan(0, length)));
        }
    }
}
