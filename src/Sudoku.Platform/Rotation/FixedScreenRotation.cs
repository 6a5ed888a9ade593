namespace Sudoku.Platform.Rotation;

/// <summary>A desktop window never turns: this only remembers what the game asked for.</summary>
public sealed class FixedScreenRotation : IScreenRotation
{
    public bool DeviceAutoRotates => false;
    public bool FollowsDevice { get; set; }
    public Rotations Allowed { get; set; } = Rotations.Portrait;
}
