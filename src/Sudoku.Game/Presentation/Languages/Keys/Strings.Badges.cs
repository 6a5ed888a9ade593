/*
 * Holds the keys of the badge board's own texts; the word Badges itself is among the shared ones.
 */
namespace Sudoku.Game.Presentation.Languages.Keys;

// The badge board.
public static partial class Strings
{
    public const string BadgeHint = "<BADGE_HINT>";
    public const string BadgeStoreEmpty = "<BADGE_STORE_EMPTY>";
    public const string ShareBadgeScene = "<SHARE_BADGESCENE>";
    public const string YourName = "<YOUR_NAME>";
}
