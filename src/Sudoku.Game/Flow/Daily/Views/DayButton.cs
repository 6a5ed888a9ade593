/*
 * Draws one cell from a day's state and passes clicks on it to a callback. Initialize copies the
 * day, its state and the callback into fields and then asks for a repaint; Paint reads only those
 * fields, so it can run again without the day being passed in. The state drives both the look and
 * what Click allows, while the flag for the game being played changes the look alone.
 */
using Sudoku.Game.Presentation.Sound;
using Sudoku.Game.Presentation.Themes;

namespace Sudoku.Game.Flow.Daily.Views;

/// <summary>One cell of the calendar or of the level list. Its tables give each state a look, falling back on Default.</summary>
public sealed class DayButton : ThemeSwitcher
{
    private CalendarDay_Week? myDay;
    private bool _currentChallenge;
    private Action<CalendarDay_Week>? ClickAction;

    public required Label NumberText { get; init; }
    public required IReadOnlyList<Image> Stars_IMG { get; init; }

    /// <summary>Shown once the cell has been won.</summary>
    public required Node UnlockedGO { get; init; }

    public required DayButton_SerDic_String TextColors { get; init; }
    public required DayButton_SerDic_String BackColors { get; init; }
    public required DayButton_SerDic_Colors StarColors { get; init; }
    public required DayButton_SerDic_BackGrounds BackGrounds { get; init; }
    public required DayButton_SerDic_FontSize FontSizes { get; init; }
    public string Sound_OK_Alias { get; init; } = Sounds.Click;
    public string Sound_Locked_Alias { get; init; } = Sounds.NoClick;
    public bool useLevelIDForText { get; init; }

    public DayStateEnum myState { get; private set; } = DayStateEnum.Default;

    public void Initialize(CalendarDay_Week day, bool currentChallenge, Action<CalendarDay_Week>? clickAction)
    {
        (myDay, myState, _currentChallenge, ClickAction) = (day, day.State, currentChallenge, clickAction);
        NumberText.Text = $"{(useLevelIDForText ? day.levelID : day.Date.Day)}";
        // This relies on the order of the enum: Star1 and whatever comes after it count as won.
        UnlockedGO.Active = myState >= DayStateEnum.Star1;
        UpdateTheme();
    }

    public void Click()
    {
        if (CalendarStaticPanel.AnimationHappening || myState is DayStateEnum.Default or DayStateEnum.Empty)
        {
            return;
        }

        // A locked cell still answers with its own sound, then stops before the callback.
        SoundSystem.Play(myState.IsLocked() ? Sound_Locked_Alias : Sound_OK_Alias);
        if (myState.IsLocked())
        {
            return;
        }

        if (myDay is null)
        {
            Trace.LogError("Calendar Error: DayButton myDay (cached) reference to my Day is null");
        }
        else
        {
            ClickAction?.Invoke(myDay);
        }
    }

    protected override void Paint(ThemeItem theme)
    {
        // The game being played takes the Selected look in place of its state's. myState itself is
        // left alone, because the stars below and Click still need it.
        var style = _currentChallenge ? DayStateEnum.Selected : myState;
        NumberText.Color = Styled(TextColors, style).Color();
        NumberText.Size = Styled(FontSizes, style);

        var shown = Styled(BackGrounds, style);
        shown.Color = Styled(BackColors, style).Color();
        foreach (var background in BackGrounds.Values)
        {
            // Several states may share one image, so the test compares images and not keys;
            // otherwise a later key with the same image would hide the look just shown. The parent
            // is switched so that the rest of the look goes with the face.
            background.Node.Parent?.Active = background == shown;
        }

        foreach (var (index, star) in Stars_IMG.Index())
        {
            // Counts from myState and not from style, so a won cell keeps its stars while it is
            // being played. With a count of 2, indexes 0 and 1 take the Star1 colour and index 2
            // takes the Empty one. There is no fallback here: StarColors must hold both keys.
            star.Color = StarColors[index < myState.Stars() ? DayStateEnum.Star1 : DayStateEnum.Empty].Color();
        }
    }

    /// <summary>
    /// A table may leave out any state but Default, whose absence throws once a missing state is
    /// looked up.
    /// </summary>
    private static T Styled<T>(IDictionary<DayStateEnum, T> table, DayStateEnum state) =>
        table.TryGetValue(state, out var entry) ? entry : table[DayStateEnum.Default];
}

/// <summary>A named theme colour for each state.</summary>
public sealed class DayButton_SerDic_String : SerializableDictionary<DayStateEnum, ThemeElement>;

/// <summary>A colour of the palette for each state.</summary>
public sealed class DayButton_SerDic_Colors : SerializableDictionary<DayStateEnum, Tone>;

/// <summary>A background for each state: an image, whose parent holds the rest of that look.</summary>
public sealed class DayButton_SerDic_BackGrounds : SerializableDictionary<DayStateEnum, Image>;

/// <summary>The size of the number for each state.</summary>
public sealed class DayButton_SerDic_FontSize : SerializableDictionary<DayStateEnum, int>;
