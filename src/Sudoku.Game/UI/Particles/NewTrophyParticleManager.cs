/*
 * Binds the shared particle manager to badge particles and their parameters, and opts for sounds
 * on arrival.
 */
namespace Sudoku.Game.UI.Particles;

/// <summary>Flies badges.</summary>
public sealed class NewTrophyParticleManager
    : ParticleManager<NewTrophyParticle, NewTrophyAnimationParameters, NewTrophyTargetParameters>
{
    public const string NewTrophy = "NewTrophy";

    protected override bool SoundsOnArrival => true;
}
