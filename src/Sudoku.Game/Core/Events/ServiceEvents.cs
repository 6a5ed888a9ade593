using Sudoku.Game.Services.Consent;
using Sudoku.Game.Services.Notifications;

namespace Sudoku.Game.Core.Events;

/// <summary>The game's own consent pop-up was answered.</summary>
public sealed class GEvent_CMP_RuleUpdated : GEvent<GEvent_CMP_RuleUpdated>
{
    public CMP_Response Response;
    public bool IsGDPR;
}

/// <summary>The consent form reported success.</summary>
public sealed class GEvent_ConsentSdk_RuleUpdated : GEvent<GEvent_ConsentSdk_RuleUpdated>
{
    public ZorvekConsentSdkData? ConsentSdkData;
}

/// <summary>The consent in force has changed.</summary>
public sealed class GEvent_CMP_UniversalUpdate : GEvent<GEvent_CMP_UniversalUpdate>
{
    public CMP_UniversalResponse? Response;

    /// <summary>Whether the consent form decided, rather than a rule of the game.</summary>
    public bool IsConsentSdk;
}

/// <summary>The game was opened from a reminder.</summary>
public sealed class GEVent_Not_NotificationClicked : GEvent<GEVent_Not_NotificationClicked>
{
    public string? payload;
    public NotificationPayload_primary? data;
    public NotificationController? controllerInstance;

    public string? type => data?.notificationsType;
}

/// <summary>Reminders are being planned.</summary>
public sealed class GEvent_Not_ScheduleNotifications : GEvent<GEvent_Not_ScheduleNotifications>;

/// <summary>Planned reminders are being cancelled.</summary>
public sealed class GEvent_Not_UnscheduleNotifications : GEvent<GEvent_Not_UnscheduleNotifications>;

/// <summary>An event for trying the bus out.</summary>
public sealed class DebugEvent : GEvent<DebugEvent>
{
    public int VerbosityLevel;
}
