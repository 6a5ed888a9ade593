using Sudoku.Game.Flow.Profiles;

namespace Sudoku.Game.Progress.Stars;

/// <summary>Shows the star total. One that does not listen lags behind until it is told to count up.</summary>
public sealed class StarDisplay : Component
{
    public required Label myText { get; init; }
    public bool listenToEvent { get; init; } = true;
    public bool updateOnEnable { get; init; } = true;

    public int currentValue
    {
        get;
        private set => (field, myText.Text) = (value, $"{value}");
    }

    private static int Total => Profile.instance.CurrentStars;

    public void UpdateNow() => currentValue = Total;

    public void StarsUpdated(int newValue, bool Changed, int oldValue) => currentValue = newValue;

    /// <summary>Counts up to the total, one by one. Counts that overlap never pass it.</summary>
    public void Animate(float time, Action? callback = null) => Run(CountUp(time, callback));

    protected override void OnEnabled()
    {
        if (updateOnEnable)
        {
            UpdateNow();
        }

        if (listenToEvent)
        {
            StarManager.OnStarsUpdated += StarsUpdated;
        }
    }

    protected override void OnDisabled()
    {
        StopRoutines();
        StarManager.OnStarsUpdated -= StarsUpdated;
    }

    private IEnumerable<Wait> CountUp(float time, Action? callback)
    {
        var (goal, pauses) = (Total, Total - currentValue - 1);
        while (currentValue < goal && ++currentValue < goal)
        {
            yield return Wait.Seconds(time / pauses);
        }

        callback?.Invoke();
    }
}
