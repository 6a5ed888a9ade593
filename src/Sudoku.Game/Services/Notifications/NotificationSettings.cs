using Sudoku.Platform.Notifications;

namespace Sudoku.Game.Services.Notifications;

/// <summary>The reminders that a plan can name, and how they are shown.</summary>
public sealed class NotificationSettings : SettingsAsset
{
    public const string AssetLocation = $"content/settings/{NotificationController_Template.prefsPathFromResources}.json";

    public bool DismissDisplayedNotsOnFocus = true;
    public NotificationStyle AndroidNotificationStyle = NotificationStyle.Default;
    public NotificacionIDDictionary NotificationDic = new();

    /// <summary>The templates by key.</summary>
    public sealed class NotificacionIDDictionary : SerializableDictionary<string, NotificationParameters>;
}
