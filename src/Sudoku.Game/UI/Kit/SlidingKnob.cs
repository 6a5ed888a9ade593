namespace Sudoku.Game.UI.Kit;

/// <summary>The frame of a switch. When the other side comes up, it slides that side's knob in from the far end.</summary>
public sealed class SlidingKnob : Component
{
    private const float Seconds = 0.12f;

    private bool? wasOn;

    public required Node On { get; init; }
    public required Node Off { get; init; }

    /// <summary>How far from the middle a knob rests.</summary>
    public required float Travel { get; init; }

    protected override void OnEnabled() => wasOn = null;

    protected override void OnLateUpdate()
    {
        if (wasOn != On.Active)
        {
            Slide();
        }
    }

    private void Slide()
    {
        var (knob, rest) = On.Active ? (On.Children[0], Travel) : (Off.Children[0], -Travel);
        float seconds = wasOn is null ? 0 : Seconds;
        wasOn = On.Active;
        Run(Steps.Over(seconds, t => knob.Position = new Vector2(Curve.EaseOut.Blend(-rest, rest, t), 0), realTime: true));
    }
}
