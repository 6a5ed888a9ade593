using Sudoku.Game.Ads.Core;
using Sudoku.Game.Flow;
using Sudoku.Game.UI.Toasts;

namespace Sudoku.Game.Ads.Policy;

/// <summary>The game's ads manager: it answers the framework's questions, and decides when a full-screen ad is due.</summary>
public partial class AdManager : AdManager_Template
{
    /// <summary>The errors that the framework may tell the player of.</summary>
    public enum Ads_Error_Code
    {
        NoInternet = 0,
    }

    public static AdsRCSettings adsRCSettings => RemoteConfigManager.AdsSettings;

    public static bool IsInterstitialCheckAnyKey => RemoteConfigManager.IsInterstitialCheckAnyKey();

    protected override bool No_Ads_Profile => GameFlow_Template.i.Profile.IsNoAds;

    public static bool IsInterstitialCheckKey(string key) => RemoteConfigManager.IsInterstitialCheckKey(key);

    /// <summary>The levels from which a screen change has an interstitial, and a video one. Negative means never.</summary>
    public static (int Minimum, int Video) GetInterstitialCheckMin(string key) =>
        RemoteConfigManager.GetInterstitialCheckMin(key);

    protected override void InfoToTheUser(string text) => Toast.ShowToast(text);

    protected override void SendErrorToUser(Ads_Error_Code code)
    {
        if (code == Ads_Error_Code.NoInternet)
        {
            InfoToTheUser(Localization.Translate(Strings.NetError));
        }
    }
}
