namespace Sudoku.Game.Presentation.Sound;

/// <summary>The queue behaviours that can be the system's default, numbered as in <see cref="QueueBehaviour"/>.</summary>
public enum QueueBehaviour_default
{
    Queue = 1,
    NoQueue = 2,
    Discard = 3,
}

/// <summary>The settings record of the sound system, which keeps it but does not apply it.</summary>
public sealed class SoundSettings : SettingsAsset
{
    public bool MusicChannel = true;
    public int NumberOfSoundChannels = 5;
    public float masterMusicVolume = 1;
    public float masterSoundVolume = 1;
    public float defaultVolume = 1;
    public float defaultPitch = 1;
    public QueueBehaviour_default defaultQueueBehaviour = QueueBehaviour_default.NoQueue;
    public bool defaultMusicLoop = true;
    public MixerGroup? MusicMixerGroup;
    public MixerGroup? NewSoundMixerGroup;
}
