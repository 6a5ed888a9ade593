namespace Sudoku.Game.UI.Particles;

/// <summary>For developers: tries an emitter out.</summary>
public sealed class particleTest : Component
{
    public required ParticleEmitter ps { get; init; }

    public void Burst() => ps.Emit(5, lifetime: 1);
}
