using Sudoku.Game.Flow.Custom;
using Sudoku.Game.Flow.Sessions;
using static Sudoku.Game.Classic.Dialogs.Win.NewPopUpWin;

namespace Sudoku.Game.Classic.Dialogs.Win;

/// <summary>The win pop-up's panel for a custom game: its time beside the best one before it.</summary>
public sealed class CustomResult : Component
{
    private const string NoTime = "--:--";

    public required LocalizationText DificultyText { get; init; }
    public required Label errorsText_CG { get; init; }
    public required Label ObtainedTimeText { get; init; }
    public required Label OtherTimeText { get; init; }
    public required Label Record1TimeText { get; init; }
    public required Label Record2TimeText { get; init; }

    /// <summary>What only a game without errors gets.</summary>
    public required Node[] CustomStarImages { get; init; }

    /// <summary>Heads the panel where custom games give no stars.</summary>
    public required Node Emblem { get; init; }

    public required LayoutWish customLayoutElement { get; init; }
    public required Node customStarsGOPanel { get; init; }

    /// <summary>The left, middle and right places for a star.</summary>
    public required Node[] customStarsGO { get; init; }

    /// <summary>Fills the panel, and tells how many stars were earned.</summary>
    public int Show()
    {
        bool flawless = LevelFinished_Beated >= LevelSession_Template.PerfectScore;
        foreach (Node decoration in CustomStarImages)
        {
            decoration.Active = flawless;
        }

        if (CustomGameManager.NameKeys.ElementAtOrDefault(LevelFinished_CustomDiff) is { } difficulty)
        {
            DificultyText.Show(difficulty);
        }

        errorsText_CG.Text = ErrorLine;
        ObtainedTimeText.Text = Record1TimeText.Text = Record2TimeText.Text = PlayTexts.Time(LevelFinished_CustomTime);
        OtherTimeText.Text = LevelFinished_OtherBestTime is { } best ? PlayTexts.Time(best) : NoTime;

        int stars = CustomGameManager.GetStars(LevelFinished_CustomDiff);
        ArrangeStars(stars);
        return flawless ? stars : 0;
    }

    // The places form an arch, so a lone middle star comes down to the height of the outer ones.
    private void ArrangeStars(int stars)
    {
        bool shown = RemoteConfigManager.CustomDiff.starsInCustom;
        customStarsGO[0].Active = customStarsGO[2].Active = stars >= 2;
        customStarsGO[1].Active = stars is 1 or >= 3;
        customStarsGOPanel.Active = shown;
        customStarsGOPanel.Position = customStarsGOPanel.Position with { Y = stars == 1 ? 204 : 282 };
        customLayoutElement.Height = !shown ? 0 : stars < 3 ? 536 : 600;
        Emblem.Active = !shown;
    }
}
