/*
 * Lays out the pause page and fills a PausePanel with its parts. Build makes four cards through
 * its local function Facts, for the panel to choose from by game mode, and collects the value
 * labels as out variables on the way. Those variables and the list of error labels are complete
 * only once the page has been built, so the panel is created after it. The game screen's labels
 * are passed in as the sources of the texts.
 */
namespace Sudoku.Game.Classic.Dialogs;

/// <summary>Builds the <see cref="PausePanel"/>: a page over the whole scene with the facts of the game and one button.</summary>
public static class PauseScreen
{
    private const float CardHeight = 230;

    /// <summary>A root for the scene, just over its pop-ups. The panel repeats the texts of the scene's labels.</summary>
    public static Node Build(
        out PausePanel panel, Label errors, Label? level = null, Label? customDiff = null, Label? calendar = null)
    {
        Tone accent = CurrentBoard.Accent;
        List<Label> errorTexts = [];
        // Makes one card from the given facts plus an Errors column at the end. Each call adds its
        // error label to the list, so that the panel can write the same count on all four cards.
        Node Facts(string name, params Node[] facts)
        {
            Node[] columns = [.. facts, Fact("Errors", Strings.Errors, out Label errorText)];
            errorTexts.Add(errorText);
            // Dividers stand between columns, so there is one for each given fact: one fact makes
            // two columns with a line at 1/2, and two facts make three columns with lines at 1/3
            // and 2/3.
            return Make.Card(name)
                .Add(columns.Select((column, i) => column.InColumn(i, columns.Length)))
                .Add(facts.Select((_, i) => Make.Divider().Place(new Vector2((i + 1f) / columns.Length, 0.5f), 0, 0, 2, 130)))
                .Tall(CardHeight);
        }

        // Not made by Fact, as it has a gauge in place of a caption. The panel changes the gauge's
        // sprite with the difficulty and shows the bolt only for the extreme one.
        Node difficulty = new("Difficulty",
            Make.Icon(Art.Gauge, Tone.Quiet).Place(Anchor.Top, 0, 36, 64, 64).Having(out Image gauge),
            Make.Icon(Art.Bolt, Tone.Wrong).Named("Extreme").Place(Anchor.Top, 54, 40, 44, 44).As(out Node extreme),
            Figure(out Label customDiffText));
        // The title label is kept as well as the figure, because the panel writes both from the
        // kiosk's data.
        Node book = new("Book", Caption("").Having(out Label bookTitle), Figure(out Label bookProgress));
        Node page = Make.Page("Paused", Make.Column("Content", 56,
                    Make.Slot(Make.Pill("Emblem", accent.Soft()).Add(Make.Icon(Art.Pause, accent, 170)).Sized(300)),
                    Make.Text("Title", Strings.Paused, TextLook.Title with { Size = 72 }),
                    Facts("Normal", Fact("Level", Strings.Level, out Label levelText)).As(out Node normal),
                    Facts("Custom", difficulty, Fact("Time", Strings.Time, out Label timeText)).As(out Node custom),
                    Facts("Calendar", Fact("Day", Strings.DailyChallenge, out Label dayText)).As(out Node day),
                    Facts("Kiosk", book).As(out Node kiosk),
                    Make.PrimaryButton("Resume", Strings.Resume, accent, Art.Play).As(out Node resume))
                .Sized(Measures.DialogWidth, 0)
                .Moved(0, 40)
                .FittingHeight())
            .Hidden();

        panel = new PausePanel
        {
            MainPausePanel = page,
            originalErrorText = errors,
            originalLevelText = level,
            originalCustomDiffText = customDiff,
            originalCalendarText = calendar,
            ErrorText = [.. errorTexts],
            LevelText = levelText,
            CustomDiffText = customDiffText,
            CustomTimeText = timeText,
            CalendarText = dayText,
            KioskTitleText = bookTitle,
            KioskProgText = bookProgress,
            NormalGO = normal,
            CustomGO = custom,
            CalendarGO = day,
            KioskGO = kiosk,
            CustomIcon = gauge,
            CustomSprites = Art.Gauges,
            ExtrmeIcon = extreme,
        };
        // Goes through UnPause and not straight to a close, so that the ad check is made.
        resume.WhenClicked(panel.UnPause);
        // The panel belongs to the layer and not to the page, so hiding the page does not take the
        // panel with it.
        return Make.Layer("PausePanel", Layers.ScenePopUps + 1).Add(page).With(panel);
    }

    /// <summary>
    /// The caption is fixed by its key, while the value label goes back to the caller, to be
    /// written when the page opens.
    /// </summary>
    private static Node Fact(string name, string key, out Label value) => new(name, Caption(key), Figure(out value));

    private static Node Caption(string key) => Make.Text("Caption", key, TextLook.Caption).Top(28, 80, margin: 20);

    private static Node Figure(out Label value) =>
        Make.Value("Value", TextLook.Title).Bottom(36, 84, margin: 32).Having(out value);
}
