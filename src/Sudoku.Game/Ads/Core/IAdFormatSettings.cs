/*
 * Gives the four ad formats settings assets of one common shape: a resource path and a list of
 * unit configurations. Because the path is a static abstract member, generic code can read it from
 * its type argument before an asset is loaded.
 */
namespace Sudoku.Game.Ads.Core;

/// <summary>The settings asset that lists the units of one format. The first is the format's default unit.</summary>
public interface IAdFormatSettings
{
    static abstract string pathFromResources { get; }

    IReadOnlyList<AdConfig> Configs { get; }
}

/// <inheritdoc cref="IAdFormatSettings"/>
public sealed class AdSettings_AppOpen : SettingsAsset, IAdFormatSettings
{
    [ExactType]
    public List<AdConfig> AppOpenConfigs = [];

    public static string pathFromResources => "AppOpenConfigs";

    public IReadOnlyList<AdConfig> Configs => AppOpenConfigs;
}

/// <inheritdoc cref="IAdFormatSettings"/>
public sealed class AdSettings_Banner : SettingsAsset, IAdFormatSettings
{
    public List<AdConfig_Banner> BannerConfigs = [];

    public static string pathFromResources => "BannerConfigs";

    /// <summary>
    /// Needs no copy because IReadOnlyList is covariant: a list of AdConfig_Banner can be read as a
    /// list of its base type.
    /// </summary>
    public IReadOnlyList<AdConfig> Configs => BannerConfigs;
}

/// <inheritdoc cref="IAdFormatSettings"/>
public sealed class AdSettings_Interstitial : SettingsAsset, IAdFormatSettings
{
    [ExactType]
    public List<AdConfig> InterstitialConfigs = [];

    public static string pathFromResources => "InterstitialConfigs";

    public IReadOnlyList<AdConfig> Configs => InterstitialConfigs;
}

/// <inheritdoc cref="IAdFormatSettings"/>
public sealed class AdSettings_Rewarded : SettingsAsset, IAdFormatSettings
{
    [ExactType]
    public List<AdConfig> RewardedConfigs = [];

    /// <summary>
    /// The path has an s after Rewarded that the field name lacks, so neither can be derived from
    /// the other.
    /// </summary>
    public static string pathFromResources => "RewardedsConfigs";

    public IReadOnlyList<AdConfig> Configs => RewardedConfigs;
}
