using Sudoku.Game.Ads.Core;
using Sudoku.Game.Flow.Loading;
using Sudoku.Game.Flow.Profiles;

namespace Sudoku.Game.Classic.Controllers;

/// <summary>Holds a level back while the loading screen waits for an ad.</summary>
public static class LoadingWait
{
    /// <summary>Asks the loading screen to wait for a banner that is due, and ends once no ad is pending.</summary>
    public static IEnumerable<Wait> ForAds()
    {
        bool wantsBanner = LoadingScreenManager.WaitBanner = !Profile.instance.IsNoAds
            && !AdManager_Template.Banner_isLoaded && AdManager_Template.ShouldBeBanner && AdManager_Template.Initialized;

        // A scene that was loaded without the loading screen has nobody else to give up on the banner.
        float deadline = Clock.Time + LoadingScreenManager.WaitFor;
        for (int round = 0; round < 2; round++)
        {
            do
            {
                yield return Wait.Frame;
                if (wantsBanner && (AdManager_Template.Banner_isLoaded || Clock.Time > deadline))
                {
                    LoadingScreenManager.WaitBanner = false;
                }
            }
            while (LoadingScreenManager.WaitInterstitial || LoadingScreenManager.WaitBanner);
        }
    }
}
