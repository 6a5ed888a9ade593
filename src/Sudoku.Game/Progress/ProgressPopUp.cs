using Sudoku.Game.Ads.Policy;
using Sudoku.Game.Flow.Loading;
using Sudoku.Game.Menus.Settings;
using Sudoku.Game.Services.Telemetry;
using Sudoku.Game.UI.Panels;

namespace Sudoku.Game.Progress;

/// <summary>
/// A pop-up that counts as a screen of its own: it hides the banner while it is open, and an interstitial may come up
/// on the way in and on the way out. It then fades at once, so that the player never sees the fade.
/// </summary>
public abstract class ProgressPopUp : AdvancedPopUp
{
    private const float FadeInSeconds = 0.3f;
    private const float FadeOutSeconds = 0.25f;
    private const float FadeBehindAdSeconds = 0.05f;
    private const float LongestAdWait = 0.5f;

    private bool bannerWasShown;

    public required FadePopUp myFade { get; init; }

    /// <summary>True from the end of the fade-in until closing begins.</summary>
    public bool Clickable { get; private set; }

    /// <summary>The pop-up's name in the interstitial check.</summary>
    protected abstract string SceneKey { get; }

    /// <summary>Its name in the analytics.</summary>
    protected abstract string ScreenName { get; }

    public override void ClosePopUp()
    {
        if (Clickable)
        {
            Clickable = false;
            Run(Leave(isAdDue: AdManager.AdCheck_SetToLastScene().Check));
        }
    }

    /// <summary>Brings the contents up to date as the pop-up opens.</summary>
    protected abstract void Fill();

    /// <summary>Has the pop-up take its place in the interstitial check again once the settings, opened from it, close.</summary>
    protected void AwaitSettings()
    {
        SettingController.AfterClose += afterSettings_listener;
    }

    protected override void OnEnabled()
    {
        Clickable = false;
        bannerWasShown = AdManager.Banner_Shown;
        AdManager.Banner_Hide();
        Fill();
        new Analytics.GEvent_Analytic_Screen { ScreenName = ScreenName }.FireEvent();
        var isAdDue = AdManager.AdCheck_SetScene(SceneKey).Check;
        myFade.FadeTo(0, 1, isAdDue ? FadeBehindAdSeconds : FadeInSeconds, After: () => Clickable = true);
    }

    protected override void OnDisabled()
    {
        SettingController.AfterClose -= afterSettings_listener;
        StopRoutines();
    }

    private void afterSettings_listener()
    {
        SettingController.AfterClose -= afterSettings_listener;
        AdManager.AdCheck_SetScene(SceneKey);
        AdManager.LAST_SCENE = AdManager.INTS_CHECKS_HOME;
    }

    private IEnumerable<Wait> Leave(bool isAdDue)
    {
        for (float waited = 0; LoadingScreenManager.WaitInterstitial && waited < LongestAdWait; waited += Clock.Delta)
        {
            yield return Wait.Frame;
        }

        Trace.Log(LoadingScreenManager.WaitInterstitial
            ? "QuestPopUp: Waiting interstitial timeout"
            : "QuestsPopUp: Waiting interstitial aborted early");
        myFade.FadeTo(1, 0, isAdDue ? FadeBehindAdSeconds : FadeOutSeconds, After: () =>
        {
            Node.Active = false;
            if (bannerWasShown)
            {
                AdManager.Banner_Show();
            }
        });
    }
}
