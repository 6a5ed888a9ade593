/*
 * Holds the music half of the sound service. Requests by alias or by clip become a MusicConfig and
 * end in the one PlayMusicCustom that takes it, which passes it to the single music channel. That
 * channel exists only after Initialize, and only if MusicChannel is set; without it the play
 * methods give null and the rest do nothing.
 */
namespace Sudoku.Game.Presentation.Sound;

public sealed partial class SoundSystem
{
    private MusicSource? musicSource;

    public MusicParity? GetMusicByAlias(string alias) => Store()?.GetMusicAlias(alias);

    /// <summary>
    /// The entry belongs to the store, so it is copied before useDefaults is set; otherwise this
    /// one call would change how the alias plays from then on.
    /// </summary>
    public MusicSource? PlayMusicAlias(
        string alias, bool useDefaultValues = false, float fadeIn = 0, float fadeOut = 0, Action? onFinish = null) =>
        Found(GetMusicByAlias(alias), alias) is { } entry
            ? PlayMusicCustom(new MusicConfig(useDefaultValues ? new MusicParity(entry) { useDefaults = true } : entry)
            {
                FadeInTime = fadeIn,
                FadeOutTime = fadeOut,
                OnClipFinish = onFinish,
            })
            : null;

    /// <summary>
    /// Only the clip comes from the entry. The alias is handed on so that IsPlayingMusic can
    /// recognise the request.
    /// </summary>
    public MusicSource? PlayMusicAlias(
        string alias, float volume, float pitch, LoopBehaviour loop = default, QueueBehaviour queue = default,
        float fadeIn = 0, float fadeOut = 0, Action? onFinish = null) =>
        Found(GetMusicByAlias(alias), alias) is { } entry
            ? PlayMusicCustom(new MusicConfig(entry.clip, volume, pitch, fadeIn, fadeOut, queue, onFinish, loop, alias))
            : null;

    public MusicSource? PlayMusicCustom(AudioClip? clip) => PlayMusicCustom(new MusicConfig(clip));

    public MusicSource? PlayMusicCustom(AudioClip? clip, float volumen) =>
        PlayMusicCustom(new MusicConfig(clip) { Volume = volumen });

    public MusicSource? PlayMusicCustom(
        AudioClip? clip, float volumen, bool loop = false, float pitch = SystemPitch, float fadeInTime = 0,
        float fadeOutTime = 0, Action? onFinish = null, QueueBehaviour queue = default) =>
        PlayMusicCustom(new MusicConfig(
            clip, volumen, PitchOf(pitch), fadeInTime, fadeOutTime, queue, onFinish,
            loop ? LoopBehaviour.Loop : LoopBehaviour.NoLoop, ""));

    public MusicSource? PlayMusicCustom(MusicConfig? musicConfig)
    {
        if (musicConfig?.Clip is null)
        {
            return Refuse<MusicSource>(musicConfig is null ? "musicConfig is null" : "AudioClip is null");
        }

        musicSource?.PlayClip(musicConfig);
        return musicSource;
    }

    public void FadeMusic(float time, float targetVolume, Action? onFinish = null) =>
        musicSource?.FadeTo(time, targetVolume, onFinish);

    /// <summary>
    /// On an idle channel onFinish runs at once; with no music channel it never runs.
    /// </summary>
    public void StopMusic(float fadeOut = 0, Action? onFinish = null) => musicSource?.StopPlaying(fadeOut, onFinish);

    public bool IsPlayingMusic(string alias) => Plays(musicSource, alias);
}
