namespace Sudoku.Platform.Notifications;

/// <summary>Shows notifications at a later time.</summary>
public interface INotificationCenter
{
    /// <summary>The notification through which the player last opened or resumed the game.</summary>
    LocalNotification? Opening { get; }

    /// <summary>Whether the game may notify; pending while a request waits for its answer.</summary>
    PermissionStatus Permission { get; }

    void RequestPermission(string permission);

    void RegisterChannel(NotificationChannel channel);

    /// <summary>Replaces a pending notification of the same id, and gives an id to one that has none.</summary>
    void Schedule(LocalNotification notification, string? channelId);

    void Cancel(int id);

    void CancelAll();

    /// <summary>Removes a notification that is on show.</summary>
    void Dismiss(int id);

    void DismissAll();
}
