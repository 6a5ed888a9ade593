using Sudoku.Game.Ads.Core;

namespace Sudoku.Game.Ads.Modules.Bidding;

/// <summary>The header-bidding account, and the bidding slots of each unit by alias.</summary>
public sealed class AdSettings_BidderExtras : SettingsAsset
{
    public const string pathFromResources = "BidderConfig";

    private static AdSettings_BidderExtras? held;

    public string BidderAppID_Android = "";
    public string BidderAppID_IOS = "";
    public List<BannerIDWrapper>? BidderBannersUUIDs;
    public List<InterstitialIDWrapper>? BidderInterstitialUUIDs;
    public List<RewardedIDWrapper>? BidderRewardedlUUIDs;

    public static AdSettings_BidderExtras? SettingsInstance =>
        held ??= Resources.Load<AdSettings_BidderExtras>(pathFromResources);

    /// <summary>The asset, for callers that cannot do without it.</summary>
    internal static AdSettings_BidderExtras Required =>
        SettingsInstance ?? throw new InvalidOperationException("The header-bidding settings are missing");

    public static void Initialize(AdSettings_BidderExtras? asset) => held = asset;

    public BannerIDWrapper GetBannerUUID(string alias) => Find(BidderBannersUUIDs, alias);

    public InterstitialIDWrapper GetInterstitialUUID(string alias) => Find(BidderInterstitialUUIDs, alias);

    public RewardedIDWrapper GetRewardedUUID(string alias) => Find(BidderRewardedlUUIDs, alias);

    private static T Find<T>(List<T>? entries, string alias)
        where T : IDWrapper, new() => entries?.Find(entry => entry.Alias == alias) ?? new T();

    /// <summary>The slot of one unit. A unit that the asset does not list gets an empty entry, and never bids.</summary>
    public abstract class IDWrapper
    {
        public string? Alias;
        public string UUID_Android = "";
        public string UUID_IOS = "";

        /// <summary>The slot id after the remote overrides.</summary>
        public string RealUUID => AdConfig.Overridden(UUID_Android, Override?.bidderID);

        protected AdConfig? Override => AdManager_Template.adKeys.GetKey(Alias);
    }

    public sealed class BannerIDWrapper : IDWrapper
    {
        public string UUID_728_Android = "";
        public string UUID_728_IOS = "";

        public string RealUUID728 => AdConfig.Overridden(UUID_728_Android, Override?.bidderID2);
    }

    public sealed class InterstitialIDWrapper : IDWrapper
    {
        public bool IsVideo;
        public Point VideoSize;
    }

    public sealed class RewardedIDWrapper : IDWrapper
    {
        public Point VideoSize;
    }
}
