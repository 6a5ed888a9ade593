/*
 * Holds the keys of texts that surround the game rather than belong to a board. The CCPA and GDPR
 * sets match key for key, with a welcome, a text, a yes and a no, so each consent question can be
 * worded on its own.
 */
namespace Sudoku.Game.Presentation.Languages.Keys;

// Consent, sharing, reminders and the splash.
public static partial class Strings
{
    public const string CcpaWelcome = "<CCPA_WELCOME>";
    public const string CcpaText = "<CCPA_TEXT>";
    public const string CcpaYes = "<CCPA_YES>";
    public const string CcpaNo = "<CCPA_NO>";
    public const string GdprWelcome = "<GDPR_WELCOME>";
    public const string GdprText = "<GDPR_TEXT>";
    public const string GdprYes = "<GDPR_YES>";
    public const string GdprNo = "<GDPR_NO>";
    public const string ShareTextCopied = "<SHARE_TEXT_COPIED>";
    public const string SharePictureSaved = "<SHARE_PICTURE_SAVED>";
    public const string ShareText = "<SHARE_TEXT>";
    /// <summary>
    /// The key ends in _SS instead of the constant's word, so search the table for the key, not the
    /// name.
    /// </summary>
    public const string ShareScreenshotText = "<SHARE_TEXT_SS>";
    public const string MoreGames = "<MORE_GAMES>";
    /// <summary>
    /// Lacks the NOTIFICATION_ prefix of the keys below, so a search by that prefix misses it.
    /// </summary>
    public const string NotificationsLocked = "<NOT_PERMISSION_LOCKED>";
    public const string NotificationDaily = "<NOTIFICATION_DAILY>";
    public const string NotificationLevel = "<NOTIFICATION_LEVEL>";
    public const string NotificationHints = "<NOTIFICATION_HINTS>";
    public const string NotificationBreak = "<NOTIFICATION_BREAK>";
    public const string NotificationStars = "<NOTIFICATION_STARS>";
    public const string NotificationReturn = "<NOTIFICATION_RETURN>";
}
