namespace Sudoku.Game.Presentation.Sound;

/// <summary>The music channel: it repeats a looping request for ever, until any new request replaces it.</summary>
public sealed class MusicSource : SoundSource
{
    private bool Loops => LastClipPlayed is MusicConfig { Loop: true };

    public override void PlayClip(SoundConfig? soundConfig)
    {
        if (soundConfig is not null && InUse && (LastClipPlayed is null || Loops))
        {
            soundConfig.Queue = QueueBehaviour.NoQueue;
        }

        base.PlayClip(soundConfig);
    }

    public override void CheckQueue(bool loop = false)
    {
        // A lone fade belongs to the first play only; a pair of them marks every repetition.
        if (Loops && LastClipPlayed is { } music && music.FadeInTime > 0 != music.FadeOutTime > 0)
        {
            music.FadeInTime = music.FadeOutTime = 0;
        }

        base.CheckQueue(Loops);
    }

    public void AddMusicToQueue(MusicConfig musicConfig) => Queue.Add(musicConfig);
}
