/*
 * Passes scheduling, cancelling and dismissing on to the platform's center, adding the default
 * channel to what it schedules. RegisterChannels has to come before Schedule, or there is no
 * default channel to pass. TakeOpening and Schedule share lastReported, which holds the id of the
 * last opening handed out.
 */
using Sudoku.Platform.Notifications;

namespace Sudoku.Game.Services.Notifications;

/// <summary>The platform's notifications with a default channel, and with each opening notification reported only once.</summary>
public sealed class NotificationAdapter(INotificationCenter center)
{
    private string? defaultChannel;
    private int? lastReported;

    public void RegisterChannels(IEnumerable<NotificationChannel> channels)
    {
        foreach (var channel in channels)
        {
            // The first id is kept, even when more channels are registered later.
            defaultChannel ??= channel.Id;
            center.RegisterChannel(channel);
        }
    }

    public void Schedule(LocalNotification notification)
    {
        center.Schedule(notification, defaultChannel);
        // A reused id is a new reminder: if 3 was reported and 3 is scheduled again, forgetting it
        // lets TakeOpening report the next 3.
        if (notification.Id == lastReported)
        {
            Trace.LogWarning("NOTIFICATION: CLEANING LAST NOT");
            lastReported = null;
        }
    }

    public void Cancel(int id)
    {
        Trace.Log($"NOTIFICATIONS: CANCEL NOT: {id}");
        center.Cancel(id);
    }

    public void Dismiss(int id)
    {
        Trace.Log($"NOTIFICATIONS: DISMISS NOT: {id}");
        center.Dismiss(id);
    }

    /// <summary>Removes those on show as well.</summary>
    public void CancelAll()
    {
        Trace.Log("NOTIFICATIONS: CANCEL ALL NOTS");
        center.CancelAll();
        center.DismissAll();
    }

    public void DismissAll()
    {
        Trace.Log("NOTIFICATIONS: DISMISS ALL NOTS");
        center.DismissAll();
    }

    /// <summary>The notification that opened or resumed the game, unless it has been taken before.</summary>
    public LocalNotification? TakeOpening()
    {
        if (center.Opening is not { } opening)
        {
            return null;
        }

        // A missing id counts as 0. Before the first report lastReported is null, which does not
        // equal 0, so that opening still gets through.
        if (lastReported == (opening.Id ?? 0))
        {
            Trace.LogWarning($"NOTIFICATION IS THE SAME, RETURNING NULL ({lastReported})");
            return null;
        }

        lastReported = opening.Id ?? 0;
        return opening;
    }
}
