/*
 * Names the game's texts by constants, so that a mistyped name fails to compile, where a mistyped
 * key would only be logged by LabelTranslation and leave the label as it was. The partial
 * declarations form one class, so a name can be used in just one of them. The angle brackets
 * belong to the key, since the parser takes a line's first cell as it stands.
 */
namespace Sudoku.Game.Presentation.Languages.Keys;

/// <summary>The keys of content/strings/Localization.csv, one file for each area. This one holds the shared words.</summary>
public static partial class Strings
{
    public const string GameName = "<GAME_NAME>";
    public const string Yes = "<YES>";
    public const string No = "<NO>";
    public const string Ok = "<OK>";
    public const string Close = "<CLOSE>";
    public const string Continue = "<CONTINUE>";
    public const string Back = "<BACK>";
    public const string Next = "<NEXT>";
    public const string Play = "<PLAY>";
    public const string Restart = "<RESTART>";
    public const string Share = "<SHARE>";
    public const string Level = "<LEVEL>";
    public const string Levels = "<LEVELS>";
    public const string DailyChallenge = "<DAILY_CHALLENGE>";
    public const string CustomGame = "<CUSTOM_GAME>";
    public const string Kiosk = "<KIOSK>";
    public const string Quests = "<QUESTS>";
    public const string Badges = "<BADGES>";
    public const string Statistics = "<STATISTICS>";
    public const string Settings = "<SETTINGS>";
    public const string CustomEasy = "<CUSTOM_EASY>";
    public const string CustomMedium = "<CUSTOM_MEDIUM>";
    public const string CustomHard = "<CUSTOM_HARD>";
    public const string CustomExtreme = "<CUSTOM_EXTREME>";
    public const string NoInternet = "<NOINTERNET>";
}
