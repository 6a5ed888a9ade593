/*
 * Holds the keys of the panels for winning, losing, pausing, skipping and deleting errors. A key
 * renamed here needs the same change in the table, or its label finds no text.
 */
namespace Sudoku.Game.Presentation.Languages.Keys;

// The pop-ups and panels over a board.
public static partial class Strings
{
    /// <summary>
    /// This key and the next have no underscore between their words, unlike LEVEL_SKIPPED, and a
    /// lookup needs the exact spelling.
    /// </summary>
    public const string LevelComplete = "<LEVELCOMPLETE>";
    public const string ChallengeCompleted = "<CHALLENGECOMPLETED>";
    public const string LevelSkipped = "<LEVEL_SKIPPED>";
    public const string TipStars = "<TIPSTARS>";
    public const string WinMessage = "<WINMSG>";
    public const string SkippedTip = "<SKIPPED_TIP>";
    public const string WinAutoContinue = "<WIN_AUTOCONTINUE>";
    public const string ShareTextLevels = "<SHARE_TEXT_LEVELS>";
    /// <summary>
    /// Separate from Retry and from the shared Restart, so each of the three can be reworded or
    /// translated without touching the others.
    /// </summary>
    public const string PlayAgain = "<PLAY_AGAIN>";
    public const string NewRecord = "<NEW_RECORD>";
    public const string Time = "<TIME>";
    public const string PreviousBest = "<PREVIOUS_BEST>";
    public const string NewBadge = "<NEW_BADGE>";
    public const string Book = "<BOOK>";
    public const string BookFinished = "<BOOK_FINISHED>";
    public const string LoseTitle = "<LOSE_TITLE>";
    public const string LoseText = "<LOSE_TEXT>";
    public const string Retry = "<RETRY>";
    public const string Paused = "<PAUSED>";
    public const string Resume = "<RESUME>";
    public const string DeleteErrorOffer = "<DELETE_ERROR_OFFER>";
    public const string DeleteAllErrorsOffer = "<DELETE_ALL_ERRORS_OFFER>";
    public const string DeleteError = "<DELETE_ERROR>";
    public const string Skip = "<SKIP>";
    public const string SkipTitle = "<SKIP_TITLE>";
    public const string SkipText = "<SKIP_TEXT>";
}
