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

    /// <summary>The plan, ordered by template. Each set is dealt like a deck, shuffled anew when it runs out.</summary>
    public List<NotificationParameters> ResolveNotifications(IDictionary<string, NotificationParameters> templates)
    {
        if (sets is null || schedule is null)
        {
            string missing = sets is null ? "NotificationSets (\"sets\")" : "Schedule (\"schedule\")";
            PlatformServices.CrashReporter.LogException(
                new InvalidDataException($"[CONTROLADO] {missing} es NULO ¿Está bien la clave de RC NOTIFICATIONS_DATA?"));
            return [];
        }

        var decks = sets.DistinctBy(set => set.id).ToDictionary(set => set.id, Shuffled);
        List<NotificationParameters> plan = [];
        foreach (var (place, entry) in schedule.Index())
        {
            if (decks.TryGetValue(entry.not, out var deck) && deck.Count == 0)
            {
                deck = decks[entry.not] = Shuffled(sets.First(set => set.id == entry.not));
            }

            string key = deck?.Peek() ?? entry.not;
            if (templates.TryGetValue(key, out var template))
            {
                plan.Add(new(template, key, entry.hours, entry) { schedulePlace = place + 1 });
                deck?.Dequeue();
            }
        }

        return [.. plan.OrderBy(planned => planned.id)];
    }

    private static Queue<string> Shuffled(NotificationRC_Set set)
    {
        List<string> keys = [.. set.Attached_Notification_IDs];
        keys.Shuffle();
        return new(keys);
    }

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
