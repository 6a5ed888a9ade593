using Sudoku.Game.Ads.Policy.Rewards;

namespace Sudoku.Game.Classic.Hints;

/// <summary>The face of either board's hint key: it shows the hints left and, with none, offers a video for more.</summary>
public sealed partial class HintOffer : Component
{
    /// <summary>The next reward is that of the high-tier video.</summary>
    private bool hintHiTierActive;

    public static int HiTierHints => RemoteConfigManager.HITIER_HINT_REWARD;

    public required IHintButton Button { get; init; }

    /// <summary>The tag with the hints left, and its label.</summary>
    public required Node HintPanel { get; init; }

    public required Label TextAd { get; init; }

    /// <summary>The tag that offers more, and its label.</summary>
    public Node? AdPanel { get; init; }

    public Label? AdText { get; init; }
    public required Node HiTier_GoldImage { get; init; }
    public required Node HiTier_Goldx3Panel { get; init; }
    public required LocalizationText HiTier_x3Text { get; init; }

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
