namespace Sudoku.Platform.Rotation;

/// <summary>The ways in which a device can be held.</summary>
[Flags]
public enum Rotations
{
    Portrait = 1,
    PortraitUpsideDown = 2,
    LandscapeLeft = 4,
    LandscapeRight = 8,
    Upright = Portrait | PortraitUpsideDown,
    Sideways = LandscapeLeft | LandscapeRight,
}

/// <summary>How the screen turns with the device.</summary>
public interface IScreenRotation
{
    /// <summary>The player's own setting for the whole device.</summary>
    bool DeviceAutoRotates { get; }

    /// <summary>Whether the game's screen turns, within <see cref="Allowed"/>.</summary>
    bool FollowsDevice { get; set; }

    Rotations Allowed { get; set; }
}
