namespace Sudoku.Game.UI.Particles;

/// <summary>What a particle manager can be initialized with.</summary>
public sealed class ParticleManagerSettings : SettingsAsset
{
    public Func<Node>? ParticleSystemTemplate { get; set; }
}
