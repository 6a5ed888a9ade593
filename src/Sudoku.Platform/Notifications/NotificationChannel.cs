namespace Sudoku.Platform.Notifications;

/// <summary>A kind of notification, and how insistently the system shows it.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description, NotificationStyle Style)
{
    public bool ShowsBadge { get; init; } = true;
    public bool ShowsLights { get; init; } = true;
    public bool Vibrates { get; init; } = true;
    public bool HighPriority { get; init; }
    public bool PrivateOnLockScreen { get; init; } = true;
}

public enum NotificationStyle
{
    None = 0,
    NoSound = 2,
    Default = 3,
    Popup = 4,
}
