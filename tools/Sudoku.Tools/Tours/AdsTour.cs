using Sudoku.Game.Ads.Policy.Resuming;
using Sudoku.Game.Ads.Policy.Rewards;

namespace Sudoku.Tools.Tours;

/// <summary>The wait for an ad on coming back to the game, and the house source's rewarded placeholder.</summary>
public sealed class AdsTour : Tour
{
    protected override Setup Setup => new() { Example = "house-ads" };

    protected override void Walk(GameRun game, Action<string> stop)
    {
        game.StartAtLevel(2);
        game.Until(() => SmartRewardedVideo.isLoaded);
        AppMaximizedPausePanel.i!.PausePanel.Active = true;
        game.Pass(1);
        stop("ad-wait");

        SmartRewardedVideo.Show();
        game.Pass(1.2f);
        stop("ad-rewarded");
    }
}
