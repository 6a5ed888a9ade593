using Sudoku.Game.Classic.Board;
using Sudoku.Game.Flow;
using Sudoku.Game.Flow.Profiles;
using Sudoku.Game.Flow.Sessions;
using Sudoku.Platform.Notifications;

namespace Sudoku.Game.Services.Notifications;

/// <summary>The game's reminders: the plan of the remote configuration, and the hints that one of them gives.</summary>
public sealed class NotificationController : NotificationController_Template
{
    public const string SplashSceneName = SceneNames.Splash;

    private bool SpecialActionWhenClicked;

    /// <summary>The payload that opened the game, until the splash is over and it has been acted on.</summary>
    public static NotificationPayload_primary? PreloadNotificationPayload { get; private set; }

    public static bool OpenedThroughNotification
    {
        get => PreloadNotificationPayload is not null;
        set => PreloadNotificationPayload = value ? PreloadNotificationPayload : null;
    }

    /// <summary>Null when the remote text cannot be read; then nothing is planned.</summary>
    public static NotificationRCConfig? NotificationConfig => RemoteConfigManager.Notifications;

    /// <summary>
    /// A new plan takes the place of the last. Its texts are drawn anew each time, but a reminder is numbered by its place
    /// in the schedule, so the profile, which keeps the numbers, is as it was when the same schedule is planned again.
    /// </summary>
    public override void ScheduleNotifications()
    {
        base.ScheduleNotifications();
        ScheduledNotificationIDs.Clear();
        var plan = NotificationConfig?.ResolveNotifications(mySettings?.NotificationDic ?? new()) ?? [];
        if (!ScheduleAll([.. plan.Select(ToRecord).OfType<LocalNotification>()]))
        {
            // Nothing is pending now, as the profile says at once: the other saves of this moment may have been made.
            Data.SaveIfChanged(Profile.instance, Profile.instance.Save);
        }
    }

    protected override void UnScheduleNotifications()
    {
    }

    protected override void Initialize_Notifications(string payload)
    {
        SpecialActionWhenClicked = true;
        if (JsonHashToClass<NotificationPayload_primary>(payload) is { } data)
        {
            PreloadNotificationPayload = data;
            var splashIsOver = Wait.Until(() => Stage.ActiveScene.Name != SplashSceneName);
            RunAfter(splashIsOver, () => DoSpecialAction(PreloadNotificationPayload));
        }
    }

    protected override void NotificationClicked(string payload)
    {
        if (JsonHashToClass<NotificationPayload_primary>(payload) is not { } data)
        {
            return;
        }

        new GEVent_Not_NotificationClicked
        {
            Description = "Notification clicked",
            payload = payload,
            data = data,
            controllerInstance = this,
        }.FireEvent();
        if (SpecialActionWhenClicked)
        {
            DoSpecialAction(data);
        }
    }

    private static void DoSpecialAction(NotificationPayload_primary? data)
    {
        PreloadNotificationPayload = null;
        try
        {
            if (data?.specialBehaviour == (int)NotificationParameters.NotificationClickBehaviour.Hint)
            {
                GiveHints();
            }
        }
        catch (Exception error)
        {
            Trace.LogError_NoReport(error);
        }
    }

    /// <summary>They go to the daily challenge or custom game being played, or else to a classic level that has begun.</summary>
    private static void GiveHints()
    {
        var mode = GameModeManager.GameMode;
        var played = mode is GameModeEnum.Challenge or GameModeEnum.Custom ? GameModeManager.OwnerOf(mode)?.Session : null;
        var receiver = played is { NewSession: false } ? played : GameFlow_Template.i.CurrentSession;
        if (receiver is LevelSession { NewSession: false } session)
        {
            session.Coins += RemoteConfigManager.NOTIFICATION_FREEHINTS;
        }

        UIManager.i?.ActualizeHintStatus();
    }

    private LocalNotification? ToRecord(NotificationParameters entry)
    {
        if (entry.HoursToWait == 0)
        {
            PlatformServices.CrashReporter.LogException(new InvalidDataException(
                $"[Controlado] Notificación {entry.original_not_schedule} fue interpretado por 0 horas, "
                + "no lanzo esta notificación"));
            return null;
        }

        var record = TransformNot(entry, HashClassToJson(new NotificationPayload_primary
        {
            notificationsType = entry.key,
            _datetime = Clock.Now.ToBinary(),
            specialBehaviour = (int)entry.SpecialBehaviour,
        }));
        record.Id = entry.schedulePlace;
        return record;
    }
}
