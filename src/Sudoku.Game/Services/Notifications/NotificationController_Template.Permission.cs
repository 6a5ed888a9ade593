/*
 * Keeps the player's reminder switch in step with the permission to post notifications. The switch
 * and the start-up request both go through AskForNotificationsPermission, which asks the platform
 * only when the permission is missing; RequestNotificationPermission then polls until the status
 * is no longer pending. Answers come back through callbacks, which may run before the call
 * returns. A flag in the profile limits the start-up request, and a grant through the switch sets
 * it too.
 */
using Sudoku.Game.Flow.Profiles;
using Sudoku.Game.UI.Toasts;
using Sudoku.Platform.Notifications;

namespace Sudoku.Game.Services.Notifications;

// The permission to notify. None of this needs a running controller.
public abstract partial class NotificationController_Template
{
    public const string AndroidPermission = "android.permission.POST_NOTIFICATIONS";

    private const int FirstApiWithNotifications = 19;
    private const int FirstApiWithPermission = 33;

    /// <summary>A refusal that comes sooner than this was the system's, which showed no dialog.</summary>
    private static readonly TimeSpan QuickestPlayer = TimeSpan.FromMilliseconds(400);

    private static DateTime askTime;

    public enum OSPermissionStatus
    {
        Denied,
        Granted,
        Locked,
    }

    /// <summary>
    /// An unreadable remote configuration gives null, so the default of a new one applies.
    /// </summary>
    public static int Android33SessionsToAskForPermission =>
        (RemoteConfigManager.Notifications ?? new()).Android33SessionsToPermission;

    public static bool CheckApiLevel() => DeviceContext.ApiLevel >= FirstApiWithNotifications;

    public static bool HasAndroidPermision() =>
        DeviceContext.ApiLevel < FirstApiWithPermission || PlatformServices.Notifications.Permission == PermissionStatus.Allowed;

    /// <summary>Turns the player's switch off while the permission is missing.</summary>
    public static void UpdateNotificationsSetting()
    {
        if (!HasAndroidPermision() && Profile.instance.Settings.UseNotifications)
        {
            Profile.instance.Settings.UseNotifications = false;
        }
    }

    /// <summary>The player has flipped the switch. The callback gets the state that it must take.</summary>
    public static void NotificationSettingChanged(bool active, Action<bool>? callback) =>
        NotificationSettingChanged(active, (OSPermissionStatus status) =>
        {
            if (status == OSPermissionStatus.Locked)
            {
                Toast.ShowToast(Localization.Translate(Strings.NotificationsLocked));
            }

            // Switching off also arrives here as Granted, so active is needed to keep the switch
            // off.
            callback?.Invoke(active && status == OSPermissionStatus.Granted);
        });

    public static void NotificationSettingChanged(bool active, Action<OSPermissionStatus> callback)
    {
        // Switching off needs no permission and is answered with Granted, without a request.
        if (!active || HasAndroidPermision())
        {
            callback(OSPermissionStatus.Granted);
            return;
        }

        askTime = Clock.UtcNow;
        AskForNotificationsPermission(granted =>
        {
            // Only a grant sets the flag; a refusal here leaves a start-up request that is still
            // due possible.
            Profile.instance.NotificationsAskedForPermisionAtStartUp |= granted;
            // A refusal after 150 ms gives Locked, one after 2 seconds Denied; exactly 400 ms is
            // Denied as well.
            callback(granted ? OSPermissionStatus.Granted
                : Clock.UtcNow - askTime < QuickestPlayer ? OSPermissionStatus.Locked
                : OSPermissionStatus.Denied);
        });
    }

    public static void AskForNotificationsPermission(Action<bool> callback)
    {
        if (HasAndroidPermision())
        {
            callback(true);
        }
        else
        {
            RequestNotificationPermission(status => callback(status == PermissionStatus.Allowed));
        }
    }

    public static void RequestNotificationPermission(Action<PermissionStatus> callback)
    {
        PlatformServices.Notifications.RequestPermission(AndroidPermission);
        // The first check runs at once, so a status that is already settled reaches the callback
        // before this method returns.
        Poll();

        void Poll()
        {
            if (PlatformServices.Notifications.Permission is var status and not PermissionStatus.Pending)
            {
                callback(status);
            }
            else
            {
                MainThread.Post(Poll);
            }
        }
    }

    /// <summary>Asks once in a profile's life, when the player has come back often enough.</summary>
    private static void AskAtStartUpIfDue(Action then)
    {
        var profile = Profile.instance;
        // Each way out must call then, because the controller's start waits in it. With a
        // threshold of 3, a count of 2 goes straight on and 3 may ask.
        if (HasAndroidPermision()
            || profile.NotificationsAskedForPermisionAtStartUp
            || AppSessionContext.AmountOfSessions < Android33SessionsToAskForPermission)
        {
            then();
            return;
        }

        // Set before the answer is known, so that a refusal uses up the one request too.
        profile.NotificationsAskedForPermisionAtStartUp = true;
        AskForNotificationsPermission(granted =>
        {
            profile.Settings.UseNotifications = granted;
            then();
        });
    }
}
