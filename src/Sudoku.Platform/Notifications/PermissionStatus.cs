namespace Sudoku.Platform.Notifications;

/// <summary>Where a request for a permission stands.</summary>
public enum PermissionStatus
{
    Pending,
    Allowed,
    Denied,
}
