using Sudoku.Game.Flow;
using Sudoku.Game.Flow.Daily;
using Sudoku.Game.Flow.Sessions;
using static Sudoku.Game.Classic.Dialogs.Win.NewPopUpWin;

namespace Sudoku.Game.Classic.Dialogs.Win;

/// <summary>The win pop-up's panel for a level or a daily challenge.</summary>
public sealed class ClassicResult : Component
{
    public required Node[] StarImages { get; init; }
    public required Label levelText { get; init; }
    public required Label errorsText { get; init; }
    public required LocalizationText tipText { get; init; }

    /// <summary>Fills the panel, and tells how many stars were earned.</summary>
    public int Show(bool skipped)
    {
        int stars = LevelSession_Template.AmountOfStars(LevelFinished_Beated);
        for (int i = 0; i < StarImages.Length; i++)
        {
            StarImages[i].Active = i < stars;
        }

        levelText.Text = GameModeManager.GameMode == GameModeEnum.Challenge
            ? CalendarChallenge.ToShortStringDate(LevelFinished_CalID, LevelFinished_CalYear, CalendarChallenge.DefaultUSCulture)
            : $"{Localization.Translate(Strings.Level)} {LevelFinished_ID}";
        errorsText.Text = ErrorLine;
        if ((skipped ? Strings.SkippedTip : TipFor(stars)) is { } tip)
        {
            tipText.Show(tip);
        }

        return stars;
    }

    /// <summary>The key of the remark on so many stars; there is none on no stars.</summary>
    internal static string? TipFor(int stars) => stars switch
    {
        1 or 2 => Strings.TipStars,
        3 => Strings.WinMessage,
        _ => null,
    };
}
