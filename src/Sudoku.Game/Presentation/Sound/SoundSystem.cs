/*
 * Serves requests to play, fade and stop sounds from a pool of channels built by Initialize. A
 * request by alias is resolved through the store, a request by clip is wrapped in a SoundConfig,
 * and both end in the PlayClipCustom that takes a SoundConfig, which picks a channel and leaves it
 * to play, queue or drop the clip. Master volumes travel by static events, to which each channel
 * subscribes as it is built. Before Initialize there are no channels, so play requests give null.
 */
namespace Sudoku.Game.Presentation.Sound;

/// <summary>Told a new master volume.</summary>
public delegate void ChangeVolumeHandler(float volume);

/// <summary>The sound service: a fixed pool of channels, one more for music, and the two master volumes.</summary>
public sealed partial class SoundSystem : Singleton<SoundSystem>
{
    public const string prefsPathFromResources = "SoundSystemSettings";

    /// <summary>A pitch below this asks for <see cref="defaultPitch"/>.</summary>
    private const float LowestPitch = -3;

    /// <summary>
    /// Works out at -4, just outside the accepted pitches. A default argument must be a constant,
    /// so this stands in the signatures and PitchOf swaps it for the instance's defaultPitch.
    /// </summary>
    private const float SystemPitch = LowestPitch - 1;

    private readonly List<SoundSource> sources = [];
    private SoundStore? soundStore;

    public SoundSystem() => isPersistent = true;

    /// <summary>
    /// Handed by reference to each sound channel, which adds its own handler in its Initialize.
    /// </summary>
    public static event ChangeVolumeHandler? OnSoundMasterVolumeChanged;

    public static event ChangeVolumeHandler? OnMusicMasterVolumeChanged;

    /// <summary>Logs what the channels do, and every request that cannot be served.</summary>
    public static bool debug { get; set; }

    public bool MusicChannel { get; init; } = true;

    public int NumberOfSoundChannels { get; init; } = 5;

    public float defaultVolume { get; init; } = 1;

    public float defaultPitch { get; init; } = 1;

    /// <summary>
    /// This enum has no Use_Default member, so the answer given to a channel that asks for the
    /// default is never "use the default" again.
    /// </summary>
    public QueueBehaviour_default defaultQueueBehaviour { get; init; } = QueueBehaviour_default.NoQueue;

    public bool defaultMusicLoop { get; init; } = true;

    public MixerGroup? MusicMixerGroup { get; init; }

    public MixerGroup? NewSoundMixerGroup { get; init; }

    /// <summary>The record handed to <see cref="Initialize"/>. It is only kept: the system runs on its own values.</summary>
    public SoundSettings? settings { get; private set; }

    public float MasterSoundVolume
    {
        get;
        set
        {
            // Clamped before it is stored and sent, so 1.5 reaches the channels as 1. The event is
            // raised on every assignment, even of an unchanged value.
            field = Math.Clamp(value, 0, 1);
            OnSoundMasterVolumeChanged?.Invoke(field);
        }
    } = 1;

    public float MasterMusicVolume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            OnMusicMasterVolumeChanged?.Invoke(field);
        }
    } = 1;

    /// <summary>Plays a sound by alias. An empty alias, or a call before the module has started, is silent.</summary>
    public static void Play(string? alias)
    {
        if (!string.IsNullOrEmpty(alias))
        {
            i?.PlayClipAlias(alias);
        }
    }

    /// <summary>
    /// The system must already be attached to its node, because FillReferences reads the node's
    /// children.
    /// </summary>
    public void Initialize(SoundSettings? mySettings, SoundStore? soundstore)
    {
        settings = mySettings;
        soundStore = soundstore;
        FillReferences();
    }

    /// <summary>
    /// Goes through the property setters, so the values are clamped and the channels already built
    /// hear of them.
    /// </summary>
    public void InitializeVolumes(float masterSoundVolume, float masterMusicVolume)
    {
        MasterSoundVolume = masterSoundVolume;
        MasterMusicVolume = masterMusicVolume;
    }

    public SoundParity? GetSoundByAlias(string alias) => Store()?.GetAlias(alias);

    public List<SoundParity>? GetAllSoundByAlias(string alias) => Store()?.GetAllAlias(alias);

    /// <summary>Plays one of the alias's clips, picked at random, and gives the channel that took it.</summary>
    public SoundSource? PlayClipAlias(
        string alias, bool useDefaultValues = false, float fadeIn = 0, float fadeOut = 0, Action? onFinish = null) =>
        Found(GetSoundByAlias(alias), alias) is { } entry
            ? PlayClipCustom(new SoundConfig(useDefaultValues ? new SoundParity(entry) { useDefaults = true } : entry)
            {
                // Fades and callback go on the request, since a store entry has no place for them.
                // As with music, the entry is copied before useDefaults is forced on.
                FadeInTime = fadeIn,
                FadeOutTime = fadeOut,
                OnClipFinish = onFinish,
            })
            : null;

    /// <summary>
    /// Takes only the clip from the entry: volume, pitch and queue behaviour are the caller's. The
    /// alias stays on the request so that later searches by alias find it.
    /// </summary>
    public SoundSource? PlayClipAlias(
        string alias, float volume, float pitch, QueueBehaviour queue = default, float fadeIn = 0, float fadeOut = 0,
        Action? onFinish = null) =>
        Found(GetSoundByAlias(alias), alias) is { } entry
            ? PlayClipCustom(new SoundConfig(entry.clip, volume, pitch, fadeIn, fadeOut, queue, onFinish, alias))
            : null;

    public SoundSource? PlayClipCustom(AudioClip? clip) => PlayClipCustom(clip, defaultVolume);

    public SoundSource? PlayClipCustom(
        AudioClip? clip, float volumen, float pitch = SystemPitch, float fadeInTime = 0, float fadeOutTime = 0,
        Action? onFinish = null, QueueBehaviour queue = default) =>
        clip is null
            ? Refuse<SoundSource>("AudioClip is null")
            : PlayClipCustom(new SoundConfig(clip, volumen, PitchOf(pitch), fadeInTime, fadeOutTime, queue, onFinish, ""));

    /// <summary>
    /// The last step of every sound request. The channel it gives is the one that was asked, which
    /// is no proof that the clip plays: a busy channel may have queued or discarded it.
    /// </summary>
    public SoundSource? PlayClipCustom(SoundConfig? request)
    {
        if (request?.Clip is null)
        {
            return Refuse<SoundSource>(request is null ? "SoundConfig is null" : "Clip is null");
        }

        // Null only when the pool is empty. With every channel busy, say with 2 and 0.5 seconds
        // left, the second is taken; queued clips count towards those seconds.
        var channel = GetFreeAudioSource();
        channel?.PlayClip(request);
        return channel;
    }

    public void FadeSound(SoundSource source, float time, float targetVolume, Action? onFinish = null) =>
        source.FadeTo(time, targetVolume, onFinish);

    /// <summary>Answers whether a channel was playing the alias.</summary>
    public bool FadeSound(string alias, float time, float targetVolume, Action? onFinish = null)
    {
        // Only the first match is faded, even if several channels play the alias. With no match,
        // onFinish does not run.
        var channel = SearchSoundSourcePlayingThisAlias(alias);
        channel?.FadeTo(time, targetVolume, onFinish);
        return channel is not null;
    }

    /// <summary>Stops the first channel that plays the clip. When none does, <paramref name="onFinish"/> never runs.</summary>
    public void StopClip(AudioClip? clip, float fadeOut = 0, Action? onFinish = null) =>
        sources.Find(channel => channel.InUse && channel.LastClipPlayed?.Clip == clip)?.StopPlaying(fadeOut, onFinish);

    /// <summary>
    /// Each variant is stopped in turn, so onFinish runs once for each variant found playing: with
    /// two of three clips playing, twice.
    /// </summary>
    public void StopClipAlias(string alias, float fadeOut = 0, Action? onFinish = null) =>
        GetAllSoundByAlias(alias)?.ForEach(entry => StopClip(entry.clip, fadeOut, onFinish));

    public bool IsPlayingSound(string alias) => SearchSoundSourcePlayingThisAlias(alias) is not null;

    /// <summary>
    /// Looks at what the channels play now; requests waiting in a queue are not found.
    /// </summary>
    internal SoundSource? SearchSoundSourcePlayingThisAlias(string alias) => sources.Find(channel => Plays(channel, alias));

    /// <summary>The first idle channel, or else the one that will be idle soonest.</summary>
    internal SoundSource? GetFreeAudioSource() =>
        sources.Find(channel => !channel.InUse) ?? sources.MinBy(channel => channel.TimeRemaining());

    /// <summary>
    /// The cast relies on both enums using the same numbers. Channels receive this method, not its
    /// result, and ask it at each request that leaves the choice open.
    /// </summary>
    internal QueueBehaviour GetDefaultBehaviour() => (QueueBehaviour)defaultQueueBehaviour;

    /// <summary>
    /// InUse has to be checked too, because LastClipPlayed still holds the request after its clip
    /// has ended.
    /// </summary>
    private static bool Plays(SoundSource? channel, string alias) =>
        channel is { InUse: true } && channel.LastClipPlayed?.Alias == alias;

    private static T? Found<T>(T? entry, string alias)
        where T : SoundParity
    {
        if (entry is null && debug)
        {
            Trace.LogWarning($"Alias: {alias} not found");
        }

        return entry;
    }

    /// <summary>
    /// Always gives null. The type parameter lets sound and music methods return it as their own
    /// channel type.
    /// </summary>
    private static T? Refuse<T>(string reason)
        where T : SoundSource
    {
        if (debug)
        {
            Trace.LogError(reason);
        }

        return null;
    }

    /// <summary>
    /// The bound itself is a valid pitch: -3 stays -3, while -4 becomes defaultPitch.
    /// </summary>
    private float PitchOf(float asked) => asked < LowestPitch ? defaultPitch : asked;

    private SoundStore? Store()
    {
        if (soundStore is null && debug)
        {
            Trace.LogWarning("No se encontró el SoundStore!");
        }

        return soundStore;
    }

    /// <summary>Builds the channels, out of the node's children as far as it has any.</summary>
    private void FillReferences()
    {
        // Copied to an array first, because connecting and destroying nodes below changes the
        // children being walked.
        Node[] childs = [.. Node.Children];
        for (var index = 0; index < NumberOfSoundChannels; index++)
        {
            SoundSource channel = new();
            // Children are reused in order and new nodes made once they run out: with five
            // channels and three children, two nodes are new.
            var output = Connect(channel, $"SoundChannel-{index + 1}", NewSoundMixerGroup, childs.ElementAtOrDefault(index));
            channel.Initialize(output, MasterSoundVolume, ref OnSoundMasterVolumeChanged, GetDefaultBehaviour);
            sources.Add(channel);
        }

        // With seven children and five channels, the last two are destroyed.
        foreach (var spare in childs.Skip(NumberOfSoundChannels).Reverse())
        {
            spare.Destroy();
        }

        if (MusicChannel)
        {
            // Built after the snapshot of the children, so its node is neither taken for a sound
            // channel nor destroyed as a spare.
            musicSource = new MusicSource();
            var output = Connect(musicSource, "MusicChannel", MusicMixerGroup);
            musicSource.Initialize(output, MasterMusicVolume, ref OnMusicMasterVolumeChanged, GetDefaultBehaviour);
        }
    }

    /// <summary>
    /// A given node is reused and renamed. If it already has an AudioSource, that one is kept as it
    /// is; the mixer group is set only on a new one.
    /// </summary>
    private AudioSource Connect(SoundSource channel, string name, MixerGroup? group, Node? node = null)
    {
        node ??= new Node(name);
        node.SetParent(Node);
        node.Name = name;
        node.Attach(channel);
        return node.Get<AudioSource>() ?? node.Attach(new AudioSource { Group = group });
    }
}
