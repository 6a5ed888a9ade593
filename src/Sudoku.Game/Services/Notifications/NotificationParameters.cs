namespace Sudoku.Game.Services.Notifications;

/// <summary>The template of a reminder, or a copy of one that has a place in a plan.</summary>
public sealed class NotificationParameters()
{
    /// <summary>The leading digits of the platform's id, and the order within a plan.</summary>
    public int id = -1;

    [NotSaved] public string key = "Notification";
    public LocalizableString title;
    public LocalizableString body;
    public LocalizableString subtitle;
    public int BadgeNumber = -1;
    public int HoursToWait = 2;
    public string smallIcon = "";
    public string largeIcon = "";
    [NotSaved] public string original_not_schedule = "";

    /// <summary>In a plan, the place of its entry in the schedule, counted from 1; 0 in a template.</summary>
    [NotSaved] public int schedulePlace;
    public NotificationClickBehaviour SpecialBehaviour;

    public NotificationParameters(
        NotificationParameters template, string key, int hours, NotificationRCConfig.NotificationRC_Schedule entry)
        : this()
    {
        (id, SpecialBehaviour, BadgeNumber) = (template.id, template.SpecialBehaviour, template.BadgeNumber);
        (title, body, subtitle) = (template.title, template.body, template.subtitle);
        (smallIcon, largeIcon) = (template.smallIcon, template.largeIcon);
        (this.key, HoursToWait, original_not_schedule) = (key, hours, $"{entry}");
    }

    /// <summary>What a click does. Only <see cref="Hint"/> does anything in this game.</summary>
    public enum NotificationClickBehaviour
    {
        None,
        Coins,
        OpenDailyGift,
        Hint,
        Roulette,
    }
}
