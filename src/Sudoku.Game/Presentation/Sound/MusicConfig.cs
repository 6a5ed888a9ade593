/*
 * Turns a three-way loop choice into a plain bool while a request is constructed. A later change
 * of the sound system's default therefore leaves existing requests as they are. MusicSource reads
 * the bool to decide whether the clip repeats.
 */
namespace Sudoku.Game.Presentation.Sound;

/// <summary>Whether a piece of music starts again when it ends.</summary>
public enum LoopBehaviour
{
    Use_Default = 0,
    Loop = 1,
    NoLoop = 2,
}

/// <summary>A request for the music channel, which may loop.</summary>
public sealed class MusicConfig : SoundConfig
{
    public MusicConfig()
    {
    }

    public MusicConfig(
        AudioClip? clip, float volume, float pitch, float fadeInTime, float fadeOutTime, QueueBehaviour queue,
        Action? onClipFinish, LoopBehaviour loop, string alias)
        : base(clip, volume, pitch, fadeInTime, fadeOutTime, queue, onClipFinish, alias) => Loop = Loops(loop);

    public MusicConfig(MusicConfig other)
        : base(other) => Loop = other.Loop;

    /// <summary>
    /// Loop keeps its initializer's default here, even if the argument is really a MusicConfig with
    /// another value.
    /// </summary>
    public MusicConfig(SoundConfig sound)
        : base(sound)
    {
    }

    public MusicConfig(AudioClip? clip)
        : base(clip)
    {
    }

    public MusicConfig(MusicParity entry)
        : base(entry) => Loop = Loops(entry.useDefaults ? LoopBehaviour.Use_Default : entry.loop);

    public bool Loop { get; set; } = Loops(LoopBehaviour.Use_Default);

    /// <summary>
    /// Without a sound system, Use_Default means looping.
    /// </summary>
    private static bool Loops(LoopBehaviour choice) =>
        choice == LoopBehaviour.Use_Default ? SoundSystem.i?.defaultMusicLoop ?? true : choice == LoopBehaviour.Loop;
}
