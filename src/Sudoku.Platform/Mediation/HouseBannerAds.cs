/*
 * Serves banners as plain nodes, with one Banner record for each ad unit id. Create stores the
 * position and asks the base class to load; once that has put the id in Ready, Show builds the
 * node or reveals it again, and Hide only deactivates it.
 */
namespace Sudoku.Platform.Mediation;

/// <summary>Placeholder banners, drawn above every scene.</summary>
internal sealed class HouseBannerAds(AdsSection options)
    : HouseAdFormat("BANNER", options, () => options.Banner), IBannerAds
{
    /// <summary>The screen is as wide as a phone's, 360 points.</summary>
    public static float Density => Screen.Width / 360f;

    /// <summary>
    /// On a screen 1080 pixels wide the density is 3, which makes a banner 150 pixels high.
    /// </summary>
    private const float HeightInPoints = 50;

    private readonly Dictionary<string, Banner> banners = [];

    // A placeholder has only the one size.
    public event Action<string, AdInfo>? Expanded { add { } remove { } }

    public event Action<string, AdInfo>? Collapsed { add { } remove { } }

    public void Create(string id, BannerPosition position)
    {
        if (id.Length > 0)
        {
            BannerOf(id).Position = position;
            Load(id);
        }
    }

    public void SetPlacement(string id, string placement) => BannerOf(id).Placement = placement;

    public void SetBackgroundColor(string id, Color color) => BannerOf(id).Background = color;

    public void Show(string id)
    {
        // A call before the load has succeeded is dropped, not remembered, so the caller has to
        // show again after Loaded.
        if (Ready.Contains(id))
        {
            var banner = BannerOf(id);
            // Built at the first show and reused afterwards, so placement, position and background
            // count only if set before it.
            banner.View ??= Stage.Keep(
                HousePlaceholders.Banner(banner.Placement, banner.Position, banner.Background, HeightInPoints * Density));
            banner.View.Active = true;
        }
    }

    public void Hide(string id) => BannerOf(id).View?.Active = false;

    public float GetAdaptiveHeight(float width) => HeightInPoints;

    /// <summary>
    /// Creates the record on first use, which lets the setters come before Create.
    /// </summary>
    private Banner BannerOf(string id) => banners.TryGetValue(id, out var banner) ? banner : banners[id] = new Banner();

    private sealed class Banner
    {
        public BannerPosition Position { get; set; }

        public string Placement { get; set; } = "";

        public Color Background { get; set; }

        public Node? View { get; set; }
    }
}
