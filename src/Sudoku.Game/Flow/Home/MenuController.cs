/*
 * Sets up the home screen's banner and star total when the scene starts, and adds the ways to the
 * custom game and the kiosk to the play and back-key handling it inherits.
 */
using Sudoku.Game.Ads.Core;
using Sudoku.Game.Ads.Policy;
using Sudoku.Game.Ads.Policy.Banners;
using Sudoku.Game.Flow.Custom;
using Sudoku.Game.Flow.Profiles;
using Sudoku.Game.Progress.Stars;

namespace Sudoku.Game.Flow.Home;

/// <summary>The home screen.</summary>
public sealed class MenuController : MenuController_Template
{
    public static bool isBannerInHome => RemoteConfigManager.BANNER_HOME > 0;

    /// <summary>Keeps room for the banner while ads are on.</summary>
    public Node? BannerSpace { get; set; }

    public void OpenCustomGamePopUp() => PopUp_Template.ShowAdvancedPopUp(PopUp.CUSTOM_DIFF_POPUP);

    public void GoToKiosk() => GameFlow_Template.i.ChangeScene(SceneNames.Kiosk);

    protected override void OnStart()
    {
        var showsAds = !Profile.instance.IsNoAds;
        AdManager.AdCheck_SetScene(AdManager.INTS_CHECKS_HOME);
        // The room depends on the profile alone, while the banner below also needs the remote
        // setting. The property is null on a page built without the room.
        BannerSpace?.Active = showsAds;
        if (showsAds && isBannerInHome)
        {
            AdManager_Template.Banner_Show();
        }
        else
        {
            AdManager_Template.Banner_Hide();
        }

        StarManager.CalculateTotalStars();
    }
}
