using Sudoku.Game.Ads.Policy;
using Sudoku.Game.Classic.Board;
using Sudoku.Game.Classic.Controllers;
using Sudoku.Game.Classic.Pad;
using Sudoku.Game.Flow;
using Sudoku.Game.Flow.Sessions;

namespace Sudoku.Game.Classic.Hints;

/// <summary>The hint key. It solves the selected cell or, with no hint left, offers a video for more.</summary>
public sealed partial class HintButton : BoardKey
{
    /// <summary>The next reward is that of the high-tier video.</summary>
    private bool hintHiTierActive;

    public static int HiTierHints => RemoteConfigManager.HITIER_HINT_REWARD;

    public int HintCost { get; init; } = Constants.HintCost;

    /// <summary>The tag with the hints left, and its label.</summary>
    public required Node HintPanel { get; init; }

    public required Label TextAd { get; init; }

    /// <summary>The tag that offers more, and its label.</summary>
    public Node? AdPanel { get; init; }

    public Label? AdText { get; init; }
    public required Node HiTier_GoldImage { get; init; }
    public required Node HiTier_Goldx3Panel { get; init; }
    public required LocalizationText HiTier_x3Text { get; init; }

    public void Hint()
    {
        if (Play is not var (controller, view, cursor))
        {
            return;
        }

        if (controller.currentSession.Coins < HintCost)
        {
            Rewarded();
        }
        else if (cursor.Square.isCorrect)
        {
            SoundSystem.Play(Sounds.NoClick);
        }
        else
        {
            Solve(cursor, controller, view);
        }
    }

    public void UpdateHintStatus(int amount)
    {
        bool any = amount > 0;
        if (any && !HiTierIsSelected)
        {
            hintHiTierActive = false;
        }

        HintPanel.Active = any;
        TextAd.Text = $"{amount}";
        AdPanel?.Active = !any;
        AdText?.Text = "AD";
        SetHiTierUI(!any && hintHiTierActive);
    }

    protected override void OnStart()
    {
        hintHiTierActive = HiTierIsSelected;
        SmartRewardedVideo.OnHiTierLoaded += HiTierLoaded;
        SetHiTierUI(false);
    }

    private static bool HiTierIsSelected => SmartRewardedVideo.SelectedType == SmartRewardedVideo.RewardType.HiTier;

    private void Solve(GridPosition cell, GameController controller, UIManager view)
    {
        LevelSession session = controller.currentSession;
        session.Coins -= HintCost;
        new GameEvents.GEvent_Game_Hint
        {
            LevelID = session.LevelID,
            Type = GameModeManager.GameMode,
            CustomDiff = session.CustomGameDiff,
        }.FireEvent();

        (cell.Square.Value, cell.Square.NotLoad) = (cell.Square.RealValue, false);
        controller.ListToMatrix();
        cell.Changeable = false;
        cell.ForgetSteps();
        cell.Pulse();
        view.RePrintUIGrid();
        view.ActualizeHintStatus();
        view.CheckWrongNumbers();
        SoundSystem.Play(Sounds.Hint);

        controller.CheckCompleteanimation(cell.xPosition, cell.yPosition);
        controller.CheckCompletedNumbers();
        controller.CheckToWinLevel();
    }

    private void HiTierLoaded()
    {
        hintHiTierActive = true;
        SetHiTierUI(AdPanel is { Active: true });
    }

    private void SetHiTierUI(bool active)
    {
        HiTier_GoldImage.Active = HiTier_Goldx3Panel.Active = active && HiTierHints > 1;
        HiTier_x3Text.Text = $"{HiTierHints}";
    }
}
