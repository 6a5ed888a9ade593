namespace Sudoku.Platform.Mediation;

/// <summary>Suspends the game for as long as its node is up, and counts down to the reward, if there is one.</summary>
internal sealed class FullScreenPlaceholder : Component
{
    private float secondsLeft;

    public required float RewardSeconds { get; init; }

    public required Label Countdown { get; init; }

    public required Image Bar { get; init; }

    public required Tappable CloseButton { get; init; }

    /// <summary>Called once the game stands still.</summary>
    public required Action Displayed { get; init; }

    /// <summary>Told whether the ad was watched to its end.</summary>
    public required Action<bool> Closed { get; init; }

    protected override void OnWake()
    {
        secondsLeft = RewardSeconds;
        ShowProgress();
        App.Interrupt(Node);
        Run(Play());
    }

    private IEnumerable<Wait> Play()
    {
        yield return Wait.Until(() => App.Interruption == Node);
        Displayed();
        CloseButton.Tapped += Close;
        while (!Keys.WasPressed(Key.Back))
        {
            yield return Wait.Frame;
            secondsLeft -= Clock.RealDelta;
            ShowProgress();
        }

        Close();
    }

    private void ShowProgress()
    {
        Countdown.Text = secondsLeft > 0 ? $"Reward in {MathF.Ceiling(secondsLeft)}" : "Reward earned";
        Bar.FillAmount = secondsLeft > 0 ? 1 - secondsLeft / RewardSeconds : 1;
    }

    private void Close()
    {
        Node.Active = false;
        Node.Destroy();
        App.Resume();
        Closed(secondsLeft <= 0);
    }
}
