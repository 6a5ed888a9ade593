namespace Sudoku.Game.UI.Particles;

/// <summary>A reward that is one picture, coloured by the burst's gradient.</summary>
public sealed class DefaultParticle : Particle<DefaultAnimationParameters, TargetParameters>
{
    public required Image myImage { get; init; }

    protected override float Opacity { set => myImage.Alpha = value; }

    protected override void Look(DefaultAnimationParameters parameters, float moment) =>
        myImage.Color = parameters.gradient.Evaluate(moment);
}
