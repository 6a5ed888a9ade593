using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using Sudoku.Engine.Serialization;
using Sudoku.Game.Flow.Profiles;
using Sudoku.Platform.Notifications;

namespace Sudoku.Game.Services.Notifications;

// From templates and payloads to the platform's records.
public abstract partial class NotificationController_Template
{
    private const string HashAlphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789";

    private readonly Dictionary<string, int> AutoIDDic = [];
    private string lastHash = "";

    public static string HashClassToJson(object? record) => record is NotificationPayload ? Json.Write(record) : "";

    /// <summary>Null for an empty text, or one that cannot be read.</summary>
    public static T? JsonHashToClass<[DynamicallyAccessedMembers(Json.Walked)] T>(string? text)
        where T : NotificationPayload
    {
        try
        {
            return string.IsNullOrEmpty(text) ? null : Json.Read<T>(text);
        }
        catch (JsonException)
        {
            Trace.LogError("NotificationHash: Transform from Json was ERROR");
            return null;
        }
    }

    /// <summary>Random capitals and digits, never the same twice in a row.</summary>
    public string RandomHash(int length)
    {
        string hash;
        do
        {
            hash = string.Concat(Enumerable.Range(0, length).Select(_ => HashAlphabet[Dice.Range(0, HashAlphabet.Length)]));
        }
        while (length > 0 && hash == lastHash);

        return lastHash = hash;
    }

    public virtual void ScheduleNotifications() => AutoIDDic.Clear();

    /// <summary>Schedules it and saves its id in the profile. Null when the player has switched reminders off.</summary>
    public LocalNotification? ScheduleNotification(LocalNotification? notification) =>
        notification is not null && ScheduleAll([notification]) ? notification : null;

    public LocalNotification? ScheduleNotification(NotificationParameters template, string payload) =>
        ScheduleNotification(TransformNot(template, payload));

    public LocalNotification? ScheduleNotification(NotificationParameters template, DateTime deliveryTime, string payload) =>
        ScheduleNotification(TransformNot(template, payload) with { DeliveryTime = deliveryTime });

    public LocalNotification TransformNot(NotificationParameters template, string payload) => new()
    {
        Id = getTotalAutoID(template),
        BadgeNumber = template.BadgeNumber,
        Title = template.title,
        Subtitle = template.subtitle,
        Body = template.body,
        Data = payload,
        DeliveryTime = Clock.LocalTimeOf(Clock.UtcNow.AddHours(template.HoursToWait)),
        SmallIcon = template.smallIcon,
        LargeIcon = template.largeIcon,
    };

    /// <summary>Saves the profile once for all of them: on a desktop, this runs at every switch of windows.</summary>
    protected bool ScheduleAll(List<LocalNotification> notifications)
    {
        if (notifications is [] || !Profile.instance.Settings.UseNotifications || Adapter is not { } adapter)
        {
            return false;
        }

        foreach (var notification in notifications)
        {
            Trace.Log($"Scheduling: {notification.Title} @ {notification.DeliveryTime}");
            adapter.Schedule(notification);
            if (notification.Id is { } id)
            {
                ScheduledNotificationIDs.Add(id);
            }
        }

        Profile.instance.Save();
        return true;
    }

    /// <summary>How often the key has been used before in this plan.</summary>
    private int getAutoID(string key) => AutoIDDic[key] = AutoIDDic.GetValueOrDefault(key, -1) + 1;

    private int getTotalAutoID(NotificationParameters template) =>
        int.TryParse($"{template.id}{getAutoID(template.key)}", out int id) ? id : 0;
}
