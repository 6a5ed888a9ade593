using Sudoku.Game.Ads.Core;
using Sudoku.Platform.Mediation;

namespace Sudoku.Game.Ads.Policy.Banners;

/// <summary>Keeps room for the banner in a screen's layout, and shows a backing while a banner is up.</summary>
public sealed class BannerSpace_Changer : Component
{
    /// <summary>In screen pixels; a guess until a banner has loaded.</summary>
    private static float currentBannerHeight = 60;

    private static bool bannerLoadedFirstTime;

    private float? currentHeight;

    public bool deactivateWhenNoAds { get; init; }

    public bool resizeWithBanner { get; init; }

    public IReadOnlyList<Node> BannersGO { get; init; } = [];

    public IReadOnlyList<LayoutWish> BannersLE { get; init; } = [];

    /// <summary>What fades in and out with the banner.</summary>
    public Node? alphaCG { get; init; }

    /// <summary>A gap above the banner, in screen pixels.</summary>
    public float ExtraHeight { get; init; } = 15;

    protected override void OnEnabled()
    {
        if (resizeWithBanner)
        {
            AdManager_Template.OnBannerLoaded += Loaded;

            // The banner usually loads during the splash, when no screen is there to hear of it.
            if (!bannerLoadedFirstTime && AdManager_Template.Banner_isLoaded)
            {
                Measure();
            }
        }

        AdManager_Template.OnBannerShowCalled += Shown;
        AdManager_Template.OnBannerHideCalled += Hidden;
        AdManager_Template.OnBannerFailedToLoad += Failed;
        OnUpdate();
    }

    protected override void OnDisabled()
    {
        AdManager_Template.OnBannerLoaded -= Loaded;
        AdManager_Template.OnBannerShowCalled -= Shown;
        AdManager_Template.OnBannerHideCalled -= Hidden;
        AdManager_Template.OnBannerFailedToLoad -= Failed;
    }

    protected override void OnUpdate()
    {
        var wanted = !(deactivateWhenNoAds && AdManager_Template.NoAds);
        for (var n = 0; n < BannersGO.Count; n++)
        {
            BannersGO[n].Active = wanted;
        }

        if (resizeWithBanner)
        {
            Apply((currentBannerHeight + ExtraHeight) / (Node.GetAbove<Canvas>()?.ScaleFactor ?? 1));
        }
    }

    private static void Measure()
    {
        currentBannerHeight = AdManager_Template.GetBannerHeightInPixels(Screen.Height);
        bannerLoadedFirstTime = true;
    }

    private void Apply(float height)
    {
        if (height == currentHeight)
        {
            return;
        }

        currentHeight = height;
        foreach (var element in BannersLE)
        {
            element.MinHeight = element.Height = height;
        }
    }

    private void Loaded(Ad_Banner unit, AdInfo info)
    {
        Measure();
        Fade(shown: true);
    }

    private void Shown(Ad_Banner unit) => Fade(shown: true);

    private void Hidden(Ad_Banner unit) => Fade(shown: false);

    private void Failed(Ad_Banner unit, AdError error) => Fade(shown: false);

    private void Fade(bool shown) => alphaCG?.Alpha = shown && bannerLoadedFirstTime ? 1 : 0;
}
