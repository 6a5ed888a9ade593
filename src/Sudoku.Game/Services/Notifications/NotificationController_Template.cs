using Sudoku.Game.Flow.Profiles;
using Sudoku.Platform.Notifications;

namespace Sudoku.Game.Services.Notifications;

/// <summary>Plans reminders when the game loses the focus, and withdraws them all when it has it back.</summary>
public abstract partial class NotificationController_Template : Component
{
    public const string prefsPathFromResources = "NotificatonSettings";

    private const float SweepSeconds = 4;

    private NotificationAdapter? Platform;
    private bool inForeground = true;

    /// <summary>Raised when the player has come through a notification.</summary>
    public event Action? LocalNotificationDelivered;

    public static bool Initialized { get; private set; }
    public static List<int> ScheduledNotificationIDs => Profile.instance.ScheduledNotificationIDs ??= [];

    public bool AutoBadging { get; init; } = true;

    protected static NotificationSettings? mySettings { get; private set; }

    private static bool DismissesShown => mySettings?.DismissDisplayedNotsOnFocus ?? false;

    private NotificationAdapter? Adapter =>
        Initialized ? Platform : throw new InvalidOperationException("Must call Initialize() first.");

    public static void FireOnScheduleNotifications() =>
        new GEvent_Not_ScheduleNotifications { Description = "GF: Schedule Notifications now!" }.FireEvent();

    public static void FireOnUnScheduleNotification() =>
        new GEvent_Not_UnscheduleNotifications { Description = "GF: UnSchedule Notifications now!" }.FireEvent();

    /// <summary>Starts, after asking for the permission if that is due.</summary>
    public void Initialize(NotificationSettings? settings)
    {
        UpdateNotificationsSetting();
        mySettings = settings;
        if (settings is null)
        {
            Trace.LogError("Notification Controller has NO SETTINGS");
            return;
        }

        AskAtStartUpIfDue(then: () =>
            Initialize([new("defaultChannel", "Sudoku", "Word Game", settings.AndroidNotificationStyle)]));
    }

    /// <summary>The first channel becomes the default one.</summary>
    public void Initialize(NotificationChannel[] channels)
    {
        if (Initialized)
        {
            throw new InvalidOperationException("NotificationsManager already initialized.");
        }

        Initialized = true;
        Platform = new(PlatformServices.Notifications);
        Platform.RegisterChannels(channels);
        Initialize_Notifications(HandleClick());
        foreach (int id in ScheduledNotificationIDs)
        {
            CancelNotification(id);
            if (DismissesShown)
            {
                DismissNotification(id);
            }
        }

        OnForegrounding();

        // A player who has left in the meantime has a plan that must stay.
        RunAfter(Wait.Seconds(SweepSeconds), () =>
        {
            if (inForeground)
            {
                Withdraw();
            }
        });
    }

    public void CancelNotification(int id) => Adapter?.Cancel(id);

    public void CancelAllNotifications() => Adapter?.CancelAll();

    public void DismissNotification(int id) => Adapter?.Dismiss(id);

    public void DismissAllNotifications() => Adapter?.DismissAll();

    protected abstract void UnScheduleNotifications();

    /// <summary>Called once, with the payload that opened the game or an empty text.</summary>
    protected abstract void Initialize_Notifications(string payload);

    protected abstract void NotificationClicked(string payload);

    protected override void OnFocus(bool focused)
    {
        if (Platform is null)
        {
            return;
        }

        inForeground = focused;
        if (focused)
        {
            HandleClick();
            OnForegrounding();
        }
        else
        {
            ScheduleNotifications();
        }
    }

    protected override void OnDestroyed() => (Platform, inForeground) = (null, false);

    /// <summary>Gives the payload of the notification that the player came through; empty without one.</summary>
    private string HandleClick()
    {
        if (Platform?.TakeOpening() is not { } clicked)
        {
            return "";
        }

        LocalNotificationDelivered?.Invoke();
        NotificationClicked(clicked.Data);
        DismissNotification(clicked.Id ?? 0);
        return clicked.Data;
    }

    /// <remarks>
    /// The ids stay in the profile until the next plan replaces them: withdrawing them again at the next start does no
    /// harm, and a profile that lost them here would differ from the disk at every return and at every quit.
    /// </remarks>
    private void OnForegrounding()
    {
        UnScheduleNotifications();
        Withdraw();
    }

    private void Withdraw()
    {
        CancelAllNotifications();
        if (DismissesShown)
        {
            DismissAllNotifications();
        }
    }
}
