using Sudoku.Game.Ads.Policy.Rewards;
using Sudoku.Game.Flow;
using Sudoku.Game.UI.Panels;
using RewardType = Sudoku.Game.Ads.Policy.Rewards.SmartRewardedVideo.RewardType;

namespace Sudoku.Game.Classic.Dialogs;

/// <summary>A pop-up that offers help for a watched video. It listens to the video only while a request is open.</summary>
public abstract class VideoOfferPopUp : AdvancedPopUp
{
    protected const float LoadTimeOutSeconds = 5;

    private bool _clickable;

    public required Template_Animation_UIPanel animator { get; init; }
    public required TButton RewardedButton { get; init; }

    /// <summary>Whether the offer can be taken; the button follows it.</summary>
    public bool Clickable
    {
        get => _clickable;
        set => _clickable = RewardedButton.Interactable = value;
    }

    /// <summary>A video is being loaded for this pop-up.</summary>
    public bool RewardedLoading { get; protected set; }

    protected Routine? TimeOut_cor { get; private set; }

    /// <summary>Takes the offer.</summary>
    public abstract void Rewarded();

    /// <param name="watched">False where the help is given without a video.</param>
    /// <param name="type">The source of the video.</param>
    public void GiveReward(bool watched, RewardType type = RewardType.Normal)
    {
        SmartRewardedVideo.OnStoppedLoading -= StoppedLoading;
        SmartRewardedVideo.OnRewarded -= VideoRewarded;
        Checkpoint.Changed();
        Grant(watched, type);
    }

    protected abstract void Grant(bool watched, RewardType type);

    protected abstract void LoadFailed();

    /// <summary>The video is over, whether it paid or not.</summary>
    protected abstract void AfterVideo();

    /// <summary>Launches the video when the load that the caller now starts has succeeded.</summary>
    protected void AwaitLoad(IEnumerable<Wait> timeOut)
    {
        StopListening();
        SmartRewardedVideo.OnStoppedLoading += StoppedLoading;
        RewardedLoading = true;
        TimeOut_cor?.Stop();
        TimeOut_cor = Run(timeOut);
    }

    protected void LaunchVideo()
    {
        StopListening();
        SmartRewardedVideo.OnRewarded += VideoRewarded;
        SmartRewardedVideo.OnClosed += VideoClosed;
        Trace.Log("Lanzamos rewarded");
        SmartRewardedVideo.Show();
    }

    protected void StopListening()
    {
        SmartRewardedVideo.OnStoppedLoading -= StoppedLoading;
        SmartRewardedVideo.OnRewarded -= VideoRewarded;
        SmartRewardedVideo.OnClosed -= VideoClosed;
    }

    protected override void OnDisabled()
    {
        RewardedLoading = false;
        StopRoutines();
        StopListening();
    }

    private void StoppedLoading(bool success, RewardType type)
    {
        RewardedLoading = false;
        TimeOut_cor?.Stop();
        if (success)
        {
            Trace.Log("Rewarded Cargado");
            LaunchVideo();
        }
        else
        {
            StopListening();
            LoadFailed();
        }
    }

    private void VideoRewarded(RewardType type) => GiveReward(watched: true, type);

    private void VideoClosed(RewardType type)
    {
        SmartRewardedVideo.OnClosed -= VideoClosed;
        AfterVideo();
    }
}
