namespace Sudoku.Platform.Notifications;

/// <summary>One notification, before or after it is shown.</summary>
public sealed record LocalNotification
{
    public int? Id { get; set; }
    public string Title { get; init; } = "";
    public string Subtitle { get; init; } = "";
    public string Body { get; init; } = "";
    public int BadgeNumber { get; init; } = -1;

    /// <summary>In local time; with none, it is due at once.</summary>
    public DateTime? DeliveryTime { get; init; }

    public string SmallIcon { get; init; } = "";
    public string LargeIcon { get; init; } = "";

    /// <summary>Comes back to the game when the notification is clicked.</summary>
    public string Data { get; init; } = "";
}
