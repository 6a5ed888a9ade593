/*
 * Drives the sound system on a headless host without the rest of the game. InWorld builds one node
 * holding the store and the system, initialises the store first because the system is given it,
 * and hands host and system to the test. The tests start clips, advance time with Step or Pass,
 * and then read the volume, queue and callbacks of the returned channels.
 */
using Sudoku.Game.Presentation.Sound;

namespace Sudoku.Tests.Presentation;

public sealed class SoundSystemTests
{
    [Fact]
    public void A_sixth_sound_cuts_the_one_nearest_its_end() => InWorld((host, system) =>
    {
        // Channels 2 and 3 are equally near their end with one second each; the earlier one is
        // taken for the sixth sound.
        float[] lengths = [3, 2, 1, 1, 4];
        var channels = lengths.Select(seconds => system.PlayClipCustom(Clip(seconds))).ToList();
        host.Step();

        Assert.Equal(5, channels.Distinct().Count());
        Assert.Same(channels[2], system.PlayClipAlias(Sounds.Win));
        Assert.True(system.IsPlayingSound(Sounds.Win));
        Assert.Null(system.PlayClipAlias("Win"));
    });

    [Fact]
    public void A_busy_channel_queues_in_order_or_discards_even_while_the_game_stands_still() => InWorld((host, system) =>
    {
        // A scale of zero halts game time, yet the queue below must still play through.
        Clock.Scale = 0;
        List<string> ended = [];
        SoundConfig Request(string name, float seconds, QueueBehaviour queue) =>
            new(Clip(seconds)) { Queue = queue, OnClipFinish = () => ended.Add(name) };

        var channel = system.PlayClipCustom(Request("cut", 1, QueueBehaviour.Use_Default))!;
        channel.PlayClip(Request("first", 1, QueueBehaviour.Use_Default));
        channel.PlayClip(Request("second", 1, QueueBehaviour.Queue));
        channel.PlayClip(Request("dropped", 1, QueueBehaviour.Discard));
        channel.PlayClip(Request("third", 3, QueueBehaviour.Queue));
        // "first" replaced "cut", whose callback therefore never runs, and "dropped" adds no time:
        // 1 + 1 + 3 = 5 seconds.
        Assert.Equal(5, channel.TimeRemaining(), 0.05);

        host.Pass(5.3f);
        Assert.Equal(["first", "second", "third"], ended);
    });

    [Fact]
    public void Fades_are_held_within_the_clip_and_under_the_master_volume() => InWorld((host, system) =>
    {
        system.MasterSoundVolume = 0.5f;
        var channel = system.PlayClipCustom(Clip(4), 0.8f, fadeInTime: 1, fadeOutTime: 5)!;
        // The fade-out asked for 5 seconds, but after a 1 second fade-in only 3 of the clip's 4
        // are left.
        Assert.Equal(3, channel.LastClipPlayed!.FadeOutTime);

        host.Pass(0.5f);
        // Halfway through the fade-in: 0.5 × 0.8 × 0.5 master = 0.2. At 2.5 seconds the fade-out
        // is also halfway, which gives 0.2 again.
        Assert.Equal(0.2, channel.AudioSource!.Volume, 0.02);
        host.Pass(2);
        Assert.Equal(0.2, channel.AudioSource.Volume, 0.02);
        host.Pass(1.6f);
        Assert.Equal(0, channel.AudioSource.Volume);
    });

    [Fact]
    public void A_stop_fades_then_empties_the_queue_and_calls_back_in_order() => InWorld((host, system) =>
    {
        List<string> calls = [];
        var clip = Clip(2);
        var channel = system.PlayClipCustom(clip, 1, onFinish: () => calls.Add("clip"))!;
        channel.PlayClip(new SoundConfig(Clip(9)) { Queue = QueueBehaviour.Queue });

        // A 10 second fade is cut to the 2 seconds of the clip, so the volume is 0.5 after one
        // second. The queued 9 second clip must not start, or the channel would still be in use.
        system.StopClip(clip, 10, () => calls.Add("stop"));
        host.Pass(1);
        Assert.Equal(0.5, channel.AudioVolume, 0.03);
        host.Pass(1.2f);

        Assert.Equal(["stop", "clip"], calls);
        Assert.False(channel.InUse);
    });

    [Fact]
    public void Looping_music_fades_in_once_and_yields_to_any_new_request() => InWorld((host, system) =>
    {
        var rounds = 0;
        var music = system.PlayMusicCustom(Clip(1), 1, loop: true, fadeInTime: 0.5f, onFinish: () => rounds++)!;
        host.Pass(2.2f);
        // The third round is 0.2 seconds old here; a repeated fade-in would show 0.4 instead of 1.
        Assert.Equal((2, 1f), (rounds, music.AudioVolume));

        // A loop has no end to wait for, so even a request marked Queue starts at once.
        system.PlayMusicCustom(new MusicConfig(Clip(1)) { Alias = "next", Queue = QueueBehaviour.Queue });
        Assert.True(system.IsPlayingMusic("next"));
    });

    [Theory]
    [InlineData(1.5f, true)]
    [InlineData(-0.2f, false)]
    public void A_click_reaches_the_speaker_unless_the_volume_is_off(float volume, bool heard) => InWorld((_, system) =>
    {
        Mixer.HasDevice = true;
        system.MasterSoundVolume = volume;
        SoundSystem.Play(Sounds.Click);
        var output = new float[4096];
        Mixer.Render(output);

        // The volume is clamped to 0 to 1: 1.5 becomes 1 and -0.2 becomes 0.
        Assert.Equal(heard ? 1 : 0, system.MasterSoundVolume);
        Assert.Equal(heard, output.Any(sample => sample != 0));
    });

    /// <summary>
    /// At 100 samples a second the array length sets the duration: Clip(2) holds 200 silent
    /// samples.
    /// </summary>
    private static AudioClip Clip(float seconds) => new("tone", new float[(int)(seconds * 100)], 100);

    private static void InWorld(Action<HeadlessHost, SoundSystem> test) => World.Run(() =>
    {
        HeadlessHost host = new();
        Stage.Keep(new Node("_SoundSystem").With(new SoundStore(), out var store).With(new SoundSystem(), out var system));
        store.Initialize(Resources.Load<SoundStoreSettings>(SoundStore.prefsPathFromResources));
        system.Initialize(null, store);
        test(host, system);
    });
}
