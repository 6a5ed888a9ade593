/*
 * Holds the keys of the settings' labels and of one version's notes.
 */
namespace Sudoku.Game.Presentation.Languages.Keys;

// The settings, and what is new.
public static partial class Strings
{
    public const string SettingSound = "<SETTINGS_SOUND>";
    public const string SettingMusic = "<SETTINGS_MUSIC>";
    public const string SettingLanguage = "<SETTINGS_LANGUAGE>";
    public const string SettingNotifications = "<SETTINGS_NOTIFICATIONS>";
    public const string SettingDarkTheme = "<SETTINGS_DARK_THEME>";
    public const string SettingEqualDigits = "<SETTINGS_EQUAL_DIGITS>";
    public const string SettingRelatedCells = "<SETTINGS_RELATED_CELLS>";
    public const string SettingRemoveNotes = "<SETTINGS_REMOVE_NOTES>";
    public const string SettingFinishedDigits = "<SETTINGS_FINISHED_DIGITS>";
    public const string SettingConflicts = "<SETTINGS_CONFLICTS>";
    /// <summary>
    /// This name and the next two drop the word Setting, though their keys keep the SETTINGS_
    /// prefix.
    /// </summary>
    public const string PrivacyOptions = "<SETTINGS_PRIVACY>";
    public const string CookiePolicy = "<SETTINGS_COOKIES>";
    public const string HowToPlay = "<SETTINGS_HOW_TO_PLAY>";
    /// <summary>
    /// NewVersionManager builds this same key from the number 56 in KeyOf, so the row must keep
    /// this form to be found as that version's notes.
    /// </summary>
    public const string Version56 = "<VERSION_56>";
}
