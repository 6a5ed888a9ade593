using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Sudoku.Platform.Notifications;

/// <summary>
/// Keeps the pending notifications in a file, one a line, and hands those that fall due while the game runs to the
/// desktop. What an earlier run left behind is never delivered. The file is written whole once the game has settled
/// after a change, so that a plan made of many notifications reaches it in one piece.
/// </summary>
public class LocalNotificationCenter(ServicesSection section, IDesktopNotifier? notifier) : INotificationCenter
{
    public const string FileName = "notifications.jsonl";

    private const string PermissionFile = "notifications-allowed";
    private const int OpeningId = int.MaxValue;
    private const float WatchSeconds = 1;

    private readonly List<LocalNotification> pending = [];
    private readonly HashSet<string> mutedChannels = [];
    private bool watching;
    private bool changed;

    public IReadOnlyList<LocalNotification> Pending => pending;

    public LocalNotification? Opening { get; private set; } =
        section.OpeningNotification is { } payload ? new() { Id = OpeningId, Data = payload } : null;

    public virtual PermissionStatus Permission =>
        App.Storage.Exists(PermissionFile) ? PermissionStatus.Allowed : PermissionStatus.Denied;

    public virtual void RequestPermission(string permission)
    {
        if (section.AllowsNotifications)
        {
            TryWrite(storage => storage.Write(PermissionFile, []));
        }
    }

    public void RegisterChannel(NotificationChannel channel)
    {
        if (channel.Style == NotificationStyle.None)
        {
            mutedChannels.Add(channel.Id);
        }
    }

    public void Schedule(LocalNotification notification, string? channelId)
    {
        int id = notification.Id ??= (pending.Max(other => other.Id) ?? 0) + 1;
        if (channelId is not null && mutedChannels.Contains(channelId))
        {
            return;
        }

        Cancel(id);
        pending.Add(notification);
        Store();
        Watch();
    }

    public void Cancel(int id) => Remove(notification => notification.Id == id);

    public void CancelAll()
    {
        pending.Clear();
        Store();
    }

    public void Dismiss(int id) => Opening = Opening?.Id == id ? null : Opening;

    public void DismissAll() => Opening = null;

    private static byte[] Line(LocalNotification notification) =>
        Encoding.UTF8.GetBytes(JsonSerializer.Serialize(notification, LineFormat.Default.LocalNotification) + "\n");

    private static void TryWrite(Action<IStorage> write)
    {
        try
        {
            write(App.Storage);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The notifications could not be stored: {error.Message}");
        }
    }

    private void Remove(Predicate<LocalNotification> which)
    {
        if (pending.RemoveAll(which) > 0)
        {
            Store();
        }
    }

    /// <summary>Writes the file once the game has done all that it does in answer to what changed the notifications.</summary>
    private void Store()
    {
        if (!changed)
        {
            changed = true;
            App.Settled += Flush;
        }
    }

    /// <summary>Replaces the file whole, as the saves are, or deletes it once nothing is pending.</summary>
    private void Flush()
    {
        App.Settled -= Flush;
        changed = false;
        byte[] lines = [.. pending.SelectMany(Line)];
        TryWrite(storage =>
        {
            if (lines is [])
            {
                storage.Delete(FileName);
            }
            else
            {
                storage.Replace(FileName, lines);
            }
        });
    }

    private void Watch()
    {
        if (watching || pending is [])
        {
            return;
        }

        watching = true;
        MainThread.After(WatchSeconds, () =>
        {
            watching = false;
            var now = Clock.UtcNow;
            var due = pending.FindAll(notification => !(InstantOf(notification) > now));
            Remove(due.Contains);
            Watch();

            // After a long sleep several are due together, and the latest says all there is to say.
            if (due.MaxBy(InstantOf) is { } latest)
            {
                notifier?.Show(latest.Title, latest.Body);
            }
        });
    }

    /// <summary>When a notification is due, as an instant, so that a change of summer time moves it by no hour.</summary>
    private static DateTime? InstantOf(LocalNotification notification) =>
        notification.DeliveryTime is { } time ? Clock.UniversalTimeOf(time) : null;
}

/// <summary>
/// A line's form, made when the game is built. What the serializer learns of a type at run time it keeps for as long as
/// the process runs, and with the type everything loaded beside it: a start of the game in the tools would never be freed.
/// </summary>
[JsonSerializable(typeof(LocalNotification))]
internal sealed partial class LineFormat : JsonSerializerContext;
