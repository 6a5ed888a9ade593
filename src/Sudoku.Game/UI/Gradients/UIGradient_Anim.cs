namespace Sudoku.Game.UI.Gradients;

/// <summary>Sweeps the offset or the angle of the gradients on its node, round and round.</summary>
public sealed class UIGradient_Anim : Component
{
    private Routine? Animation;

    /// <summary>When empty on enabling, the gradients of this node.</summary>
    public List<IUI_GrandientAnimable> myGrads { get; set; } = [];

    /// <summary>When empty on enabling, the graphics of this node.</summary>
    public List<Graphic> myImages { get; set; } = [];

    public bool StartOnEnable { get; set; } = true;

    /// <summary>Also swaps the two colours after each sweep, so that the next one continues it without a jump.</summary>
    public bool Animate_Offset { get; set; } = true;
    public bool Animate_Angle { get; set; }
    public bool ReverseAnim { get; set; }

    /// <summary>The seconds that one sweep takes.</summary>
    public float OnCicleTime { get; set; } = 3;

    public float offset
    {
        get => myGrads is [var first, ..] ? first.m_offset : 0;
        set => myGrads.ForEach(gradient => gradient.m_offset = Maths.Clamp01(value));
    }

    /// <summary>From 0 for -180 degrees to 1 for 180.</summary>
    public float angle
    {
        get => myGrads is [var first, ..] ? UIGradientUtils.InverseLerp(-180, 180, first.m_angle) : 0;
        set => myGrads.ForEach(gradient => gradient.m_angle = Maths.Lerp(-180, 180, value));
    }

    public Color color1
    {
        get => Colored.FirstOrDefault()?.m_color1 ?? Color.White;
        set => Colored.ForEach(gradient => gradient.m_color1 = value);
    }

    public Color color2
    {
        get => Colored.FirstOrDefault()?.m_color2 ?? Color.White;
        set => Colored.ForEach(gradient => gradient.m_color2 = value);
    }

    private List<IUI_GrandientAnimable_HasColors> Colored => [.. myGrads.OfType<IUI_GrandientAnimable_HasColors>()];

    public void Play()
    {
        if (Animation is not { IsRunning: true })
        {
            Animation = Run(Sweep());
        }
    }

    public void Stop() => Animation?.Stop();

    protected override void OnEnabled()
    {
        myGrads = myGrads is [] ? [.. Node.Components.OfType<IUI_GrandientAnimable>()] : myGrads;
        myImages = myImages is [] ? [.. Node.Components.OfType<Graphic>()] : myImages;
        if (StartOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisabled() => Stop();

    private IEnumerable<Wait> Sweep()
    {
        float counter = offset;
        while (true)
        {
            counter += (ReverseAnim ? -Clock.Delta : Clock.Delta) / OnCicleTime;
            bool wraps = counter is < 0 or > 1;
            counter -= wraps ? Math.Sign(counter) : 0;
            if (Animate_Offset)
            {
                offset = counter;
                if (wraps)
                {
                    (color1, color2) = (color2, color1);
                }
            }

            if (Animate_Angle)
            {
                angle = counter;
            }

            myImages.ForEach(image => image.Redraw());
            yield return Wait.Frame;
        }
    }
}
