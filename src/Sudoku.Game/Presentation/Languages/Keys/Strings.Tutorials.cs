/*
 * Holds the keys of the lessons and of the sharing tip. Seven of the lesson texts come with a
 * title, whose key is the text's key with _TITLE added; the row, column, box and errors texts have
 * none.
 */
namespace Sudoku.Game.Presentation.Languages.Keys;

// How to play, and the tip about sharing.
public static partial class Strings
{
    public const string GotIt = "<TUTORIAL_GOT_IT>";
    public const string ShareTip = "<TUTORIAL_SHARE>";
    public const string LessonRuleTitle = "<TUTORIAL_RULE_TITLE>";
    /// <summary>
    /// A comma inside a text is written as a semicolon in the table, because the parser splits
    /// lines at commas: "Look; then tap" is read as "Look, then tap". A semicolon therefore cannot
    /// be shown.
    /// </summary>
    public const string LessonRule = "<TUTORIAL_RULE>";
    public const string LessonRow = "<TUTORIAL_ROW>";
    public const string LessonColumn = "<TUTORIAL_COLUMN>";
    public const string LessonBox = "<TUTORIAL_BOX>";
    public const string LessonSelectTitle = "<TUTORIAL_SELECT_TITLE>";
    public const string LessonSelect = "<TUTORIAL_SELECT>";
    public const string LessonWriteTitle = "<TUTORIAL_WRITE_TITLE>";
    public const string LessonWrite = "<TUTORIAL_WRITE>";
    public const string LessonWrongTitle = "<TUTORIAL_WRONG_TITLE>";
    public const string LessonWrong = "<TUTORIAL_WRONG>";
    public const string LessonErrors = "<TUTORIAL_ERRORS>";
    public const string LessonCorrectTitle = "<TUTORIAL_CORRECT_TITLE>";
    public const string LessonCorrect = "<TUTORIAL_CORRECT>";
    public const string LessonDoneTitle = "<TUTORIAL_DONE_TITLE>";
    public const string LessonDone = "<TUTORIAL_DONE>";
    public const string LessonFillTitle = "<TUTORIAL_FILL_TITLE>";
    public const string LessonFill = "<TUTORIAL_FILL>";
}
