using Sudoku.Game.Ads.Policy;
using Sudoku.Game.UI.Kit;

namespace Sudoku.Tools.Tours;

/// <summary>The wait for an ad on coming back to the game, and the house source's rewarded placeholder.</summary>
public sealed class AdsTour : Tour
{
    protected override Setup Setup => new() { Example = "house-ads", Config = """{ "device": { "country": "JP" } }""" };

    protected override void Walk(GameRun game, Action<string> stop)
    {
        game.Until(() => SmartRewardedVideo.isLoaded);
        Node resume = ResumeAdScreen.Build(isLevelInPlay: () => false).Having(out AppMaximizedPausePanel panel);
        Stage.Keep(Make.Layer("Resume", Layers.Consent).Add(resume));
        panel.PausePanel.Active = true;
        game.Pass(1);
        stop("ad-wait");

        SmartRewardedVideo.Show();
        game.Pass(1.2f);
        stop("ad-rewarded");
    }
}
