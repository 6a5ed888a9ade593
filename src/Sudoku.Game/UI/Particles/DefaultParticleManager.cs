namespace Sudoku.Game.UI.Particles;

/// <summary>Flies plain rewards, such as stars.</summary>
public sealed class DefaultParticleManager : ParticleManager<DefaultParticle, DefaultAnimationParameters, TargetParameters>
{
    public const string Stars = "Stars";

    protected override bool SoundsOnArrival => false;
}
