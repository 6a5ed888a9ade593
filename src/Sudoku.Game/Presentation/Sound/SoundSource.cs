using System.Diagnostics.CodeAnalysis;

namespace Sudoku.Game.Presentation.Sound;

/// <summary>Asked what to do with a request that leaves the choice to the system.</summary>
public delegate QueueBehaviour GetDefaultQueueBehaviourDelegate();

/// <summary>
/// One channel: it plays a request at a time, and queues, drops or yields to those that arrive meanwhile.
/// It counts real time, because sound goes on while a pop-up stops the game.
/// </summary>
public class SoundSource : Component
{
    private float myMasterVolume = 1;
    private Routine? currentWait;
    private Routine? currentFade;
    private GetDefaultQueueBehaviourDelegate? GetDefaultQueueBehaviour;

    public AudioSource? AudioSource { get; private set; }

    /// <summary>The request that is playing, or the last one that did.</summary>
    public SoundConfig? LastClipPlayed { get; private set; }

    public List<SoundConfig> Queue { get; } = [];

    [MemberNotNullWhen(true, nameof(AudioSource))]
    public bool InUse => AudioSource is { IsPlaying: true };

    /// <summary>The level from 0 to 1 before the master volume.</summary>
    public float AudioVolume
    {
        get => myMasterVolume > 0 ? Math.Clamp((AudioSource?.Volume ?? 0) / myMasterVolume, 0, 1) : 0;
        set => AudioSource?.Volume = Math.Clamp(myMasterVolume * value, 0, 1);
    }

    private bool Fading => currentFade is { IsRunning: true };

    private float ClipRemaining => InUse ? Math.Max(0, (LastClipPlayed?.Clip?.Length ?? 0) - AudioSource.Position) : 0;

    public void Initialize(
        AudioSource audioSource, float initialMasterVolume, ref ChangeVolumeHandler? changeVolumenEvent,
        GetDefaultQueueBehaviourDelegate? defaultQueueCallback)
    {
        changeVolumenEvent += VolumeChange;
        AudioSource = audioSource;
        GetDefaultQueueBehaviour = defaultQueueCallback;
        myMasterVolume = initialMasterVolume;
    }

    public virtual void PlayClip(SoundConfig? soundConfig)
    {
        if (soundConfig?.Clip is not { } clip || AudioSource is null)
        {
            return;
        }

        if (soundConfig.Queue == QueueBehaviour.Use_Default)
        {
            soundConfig.Queue = GetDefaultQueueBehaviour?.Invoke() ?? QueueBehaviour.NoQueue;
        }

        if (InUse && soundConfig.Queue == QueueBehaviour.Discard)
        {
            Note("is Full, Discarding Clip", clip);
        }
        else if (InUse && soundConfig.Queue == QueueBehaviour.Queue)
        {
            Note("is Full, Queuing Clip", clip);
            Queue.Add(soundConfig);
        }
        else
        {
            Note("is Ready, Playing Clip", clip);
            Begin(soundConfig, clip, AudioSource);
        }
    }

    /// <summary>Cuts the current sound, if a queued one waits for it.</summary>
    public void Next()
    {
        if (Queue.Count > 0)
        {
            Silence();
            CheckQueue();
        }
    }

    /// <summary>Goes on after a clip: with the same request when <paramref name="loop"/> is set, else with the queue.</summary>
    public virtual void CheckQueue(bool loop = false)
    {
        if (loop && LastClipPlayed is not null)
        {
            PlayClip(LastClipPlayed);
        }
        else if (Queue is [var next, ..])
        {
            Queue.RemoveAt(0);
            PlayClip(next);
        }
    }

    /// <summary>Stops at once and forgets the queue. No callback runs.</summary>
    public void StopPlaying()
    {
        Silence();
        Queue.Clear();
    }

    /// <summary>Fades out and stops; then <paramref name="onFinish"/> runs, and after it the request's own callback.</summary>
    public void StopPlaying(float fadeOut, Action? onFinish = null)
    {
        if (!InUse)
        {
            onFinish?.Invoke();
            return;
        }

        var stopped = LastClipPlayed;
        StartFade(Math.Clamp(fadeOut, 0, ClipRemaining), 0, fadeOut: true, () =>
        {
            StopPlaying();
            onFinish?.Invoke();
            stopped?.FireOnClipFinish();
        });
    }

    /// <summary>The seconds until the channel is free, its queue included.</summary>
    public float TimeRemaining() => InUse ? ClipRemaining + Queue.Sum(request => request.Clip?.Length ?? 0) : 0;

    /// <summary>A target below the current level fades to silence; any other rises to it from silence.</summary>
    public void FadeTo(float time, float volume, Action? onFadeFinish = null) =>
        StartFade(time, volume, fadeOut: volume < AudioVolume, onFadeFinish);

    public void VolumeChange(float masterVolume)
    {
        myMasterVolume = masterVolume;
        if (!Fading && LastClipPlayed is not null)
        {
            AudioVolume = LastClipPlayed.Volume;
        }
    }

    private void Begin(SoundConfig request, AudioClip clip, AudioSource output)
    {
        Silence();
        if (request.FadeInTime > 0)
        {
            request.FadeInTime = Math.Min(request.FadeInTime, clip.Length);
            StartFade(request.FadeInTime, request.Volume, fadeOut: false);
        }
        else
        {
            AudioVolume = request.Volume;
        }

        output.Pitch = request.Pitch;
        output.PlayOneShot(clip);
        LastClipPlayed = request;
        currentWait = Run(WaitForClip(request, clip));
    }

    private void Silence()
    {
        currentWait?.Stop();
        currentFade?.Stop();
        AudioSource?.Stop();
    }

    private IEnumerable<Wait> WaitForClip(SoundConfig request, AudioClip clip)
    {
        if (request.FadeOutTime > 0)
        {
            request.FadeOutTime = Math.Min(request.FadeOutTime, clip.Length - request.FadeInTime);
            yield return Wait.RealSeconds(clip.Length - request.FadeOutTime);
            StartFade(request.FadeOutTime, 0, fadeOut: true);
        }
        else
        {
            yield return Wait.RealSeconds(clip.Length);
        }

        while (InUse || (request.FadeOutTime > 0 && Fading))
        {
            yield return Wait.Frame;
        }

        Note("Finished Playing", clip);
        request.FireOnClipFinish();

        // The callback may have started another sound here, and the queue then waits for that one.
        if (!InUse)
        {
            CheckQueue();
        }
    }

    private void StartFade(float time, float volume, bool fadeOut, Action? onFinish = null)
    {
        currentFade?.Stop();
        var fade = Run(fadeOut ? _Fade(time, AudioVolume, 0, onFinish) : _Fade(time, 0, volume, onFinish));

        // A fade with nowhere to go has ended by now, and its callback may have started the next.
        if (fade.IsRunning)
        {
            currentFade = fade;
        }
    }

    /// <summary>Ends a step early, as soon as one more step like the last would reach the end level.</summary>
    private IEnumerable<Wait> _Fade(float time, float from, float to, Action? onFinish)
    {
        AudioVolume = from;
        float timer = 0, level = from, step = 0;
        while (to < from ? level + step > to : level + step < to)
        {
            yield return Wait.Frame;
            timer += Clock.RealDelta;
            step = float.Lerp(from, to, time > 0 ? timer / time : 1) - level;
            level += step;
            AudioVolume = level;
        }

        AudioVolume = to;
        currentFade = null;
        onFinish?.Invoke();
    }

    private void Note(string what, AudioClip clip)
    {
        if (SoundSystem.debug)
        {
            Log.Info($"Channel @ {Node.Name} {what}: {clip.Name}");
        }
    }
}
