using Sudoku.Game.Ads.Policy;

namespace Sudoku.Game.Books.Kiosk.Shelves;

/// <summary>Tells the interstitial check that the player has come to the kiosk.</summary>
public sealed class KioskAdsManager : Component
{
    protected override void OnStart() => AdManager.AdCheck_SetScene(AdManager.INTS_CHECKS_KIOSK);
}
