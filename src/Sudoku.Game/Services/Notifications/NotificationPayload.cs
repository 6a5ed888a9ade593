namespace Sudoku.Game.Services.Notifications;

/// <summary>What a reminder hands back to the game when it is clicked.</summary>
public abstract class NotificationPayload;

/// <summary>The payload of a planned reminder.</summary>
public sealed class NotificationPayload_primary : NotificationPayload
{
    /// <summary>The notification's key.</summary>
    public string? notificationsType;

    public string desc = "notification";
    public long _datetime;
    public int specialBehaviour;

    /// <summary>When the payload was made.</summary>
    public DateTime DateTime => DateTime.FromBinary(_datetime);
}
