namespace Sudoku.Game.Services.Notifications;

/// <summary>The plan of reminders.</summary>
public sealed class NotificationRCConfig
{
    public int android33SessionsToPermission = 4;
    public List<NotificationRC_Schedule>? schedule;
    public NotificationRC_Set[]? sets;

    /// <summary>The sessions after which the permission to notify is asked for.</summary>
    public int Android33SessionsToPermission => android33SessionsToPermission;

    public List<NotificationRC_Schedule>? Schedule => schedule;
    public NotificationRC_Set[]? NotificationSets => sets;

    /// <summary>One planned reminder.</summary>
    public sealed class NotificationRC_Schedule
    {
        public int hours;
        public string not = "";

        public int TimeToWait => hours;

        /// <summary>The id of a set, or the key of one notification.</summary>
        public string NotificationReference => not;
    }

    /// <summary>A named pool of notification keys.</summary>
    public sealed class NotificationRC_Set
    {
        public string id = "";
        public string nots = "";

        public string[] Attached_Notification_IDs => nots.Split(',');
    }
}
