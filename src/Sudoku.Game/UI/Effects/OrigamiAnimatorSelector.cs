namespace Sudoku.Game.UI.Effects;

/// <summary>Plays one of an animator's origami figures whenever it is enabled.</summary>
public sealed class OrigamiAnimatorSelector : Component
{
    /// <summary>By default the animator of this node.</summary>
    public Animator myAnimator { get => field ?? Node.Require<Animator>(); set; }

    /// <summary>What follows "Origami_" in the clip's name.</summary>
    public required string type { get; set; }
    public ParticleEmitter? myParticles { get; set; }

    protected override void OnEnabled()
    {
        myAnimator.Play($"Origami_{type}");
        myParticles?.Play();
    }
}
