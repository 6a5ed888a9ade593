namespace Sudoku.Platform.Notifications;

/// <summary>The desktop's own way of showing a notification now.</summary>
public interface IDesktopNotifier
{
    void Show(string title, string body);
}
