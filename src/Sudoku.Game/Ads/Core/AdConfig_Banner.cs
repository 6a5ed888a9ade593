using Sudoku.Platform.Mediation;

namespace Sudoku.Game.Ads.Core;

/// <summary>Describes a banner unit. Remote overrides never touch what it adds.</summary>
public sealed class AdConfig_Banner : AdConfig
{
    public BannerType BannerSize = BannerType.PortraitAdaptative;
    public BannerPosition BannerPosition = BannerPosition.BottomCenter;
    public Point CustomSize = new(-1, 50);
    public Color BannerBackColor = new(0, 0, 0, 1);
}

/// <summary>The screen orientation that a banner's size adapts to.</summary>
public enum BannerType
{
    CurrentOrientationAdaptative = 0,
    PortraitAdaptative = 1,
    LandscapeAdaptative = 2,
}
