namespace Sudoku.Game.Ads.Policy.Banners;

/// <summary>Builds the banner's room at the bottom of a screen.</summary>
public static class BannerSpace
{
    /// <summary>
    /// Fills its parent, and holds the content above the banner's room: 165 of a screen 1080 wide, and nothing in a game
    /// without ads. The content is anchored to what is left, so whatever hangs from the bottom moves up.
    /// </summary>
    public static Node Under(params ReadOnlySpan<Node?> content)
    {
        Node above = new("AboveBanner", content);
        if (AdManager.NoAds)
        {
            return above;
        }

        var backing = new Node("Backing").With(new Image(), new Tinted { Tone = Tone.Card }).Faded(0);
        var room = new Node("BannerRoom", backing).With(new LayoutWish(), out var height);
        return new Node("BannerSpace", above.With(new LayoutWish { FlexibleHeight = 1 }), room)
            .With(new ColumnLayout { SetsWidths = true, SetsHeights = true, FillsWidth = true })
            .With(new BannerSpace_Changer
            {
                deactivateWhenNoAds = true,
                resizeWithBanner = true,
                BannersGO = [room],
                BannersLE = [height],
                alphaCG = backing,
            });
    }
}
