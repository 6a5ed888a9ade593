namespace Sudoku.Game.UI.Effects;

/// <summary>Sweeps a band of light across an image every few seconds of game time.</summary>
public sealed class Shiner : Component
{
    public event Action? OnStartShine;
    public event Action? OnEndShine;

    /// <summary>Raised once in each sweep, when it passes <see cref="customTimeEvent"/>.</summary>
    public event Action? OnCustomTimeEvent;

    /// <summary>By default the image of this node.</summary>
    public Image myImage { get => field ?? Node.Require<Image>(); set; }

    public float FirstDelay { get; set; } = 1;
    public bool looping { get; set; } = true;
    public float DelayBetween_RandomMin { get; set; } = 3;
    public float DelayBetween_RandomMax { get; set; } = 4;

    /// <summary>How far the band goes in a second, on its way from <see cref="Min"/> to <see cref="Max"/>.</summary>
    public float Speed { get; set; } = 1;
    public float Min { get; set; }
    public float Max { get; set; } = 1;
    public float customTimeEvent { get; set; } = 0.5f;

    protected override void OnEnabled() => Run(Shine());

    protected override void OnDisabled()
    {
        StopRoutines();
        myImage.Shine = 0;
    }

    private IEnumerable<Wait> Shine()
    {
        yield return Wait.Seconds(FirstDelay);
        do
        {
            OnStartShine?.Invoke();
            bool passed = false;
            for (float value = Min; value < Max; value += Clock.Delta * Speed)
            {
                if (!passed && value > customTimeEvent)
                {
                    passed = true;
                    OnCustomTimeEvent?.Invoke();
                }

                myImage.Shine = value;
                yield return Wait.Frame;
            }

            OnEndShine?.Invoke();
            yield return Wait.Seconds(Dice.Range(DelayBetween_RandomMin, DelayBetween_RandomMax));
        }
        while (looping);
    }
}
