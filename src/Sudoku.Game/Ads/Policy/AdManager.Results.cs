using Sudoku.Game.Ads.Core;

namespace Sudoku.Game.Ads.Policy;

public partial class AdManager
{
    /// <summary>Decides, and shows an interstitial that is due.</summary>
    public const CheckStepParameters DefaultAdCheck = DontShowAdCheck | CheckStepParameters.Show;

    /// <summary>Decides and loads, but never shows.</summary>
    public const CheckStepParameters DontShowAdCheck =
        CheckStepParameters.Point | CheckStepParameters.NoAds | CheckStepParameters.Load | CheckStepParameters.Time
        | CheckStepParameters.HiTier;

    /// <summary>The steps that an interstitial check runs.</summary>
    [Flags]
    public enum CheckStepParameters
    {
        none = 0,
        Point = 1,
        NoAds = 2,
        Load = 4,
        Time = 8,
        LoadAfterNoTime = 16,
        Show = 32,
        HiTier = 64,
        HiTierRespectPoint = 128,
    }

    /// <summary>The kind of interstitial that a screen change calls for; <c>nil</c> until that is decided.</summary>
    public enum CheckPointResult
    {
        nil = 0,
        none = 1,
        Static = 2,
        Video = 3,
        HiTier = 4,
    }

    /// <summary>Why a check showed nothing.</summary>
    public enum CheckFailedEnum
    {
        none = 0,
        PointFailed = 1,
        NoAdsIsActive = 2,
        LoadStepMissing = 3,
        AdWasNotLoaded = 4,
        TimeHasNotYetPass = 5,
        ShowStepMissing = 6,
        ErrorInstanceNull = 7,
        AdManagerNotInitialized = 8,
        InternalError = 9,
    }

    /// <summary>What came of launching an interstitial.</summary>
    public enum CheckTimeResult
    {
        Shown = 0,
        NotLoaded = 1,
        InstanceNull = 4,
        NotShownAfterLoad = 5,
    }

    /// <summary>The outcome of an interstitial check.</summary>
    /// <param name="Check">Whether every step before the load step passed.</param>
    /// <param name="Shown">Whether the check began to show an interstitial.</param>
    /// <param name="PointResult">The kind of interstitial that the change calls for.</param>
    /// <param name="VideoInstance">The unit chosen for the change, of whatever kind.</param>
    /// <param name="Checks">The steps that were asked for.</param>
    /// <param name="StepFailed">Why nothing was shown.</param>
    public sealed record CheckResults(
        bool Check,
        bool Shown,
        CheckPointResult PointResult,
        Ad_Video_Interstitial? VideoInstance,
        CheckStepParameters Checks,
        CheckFailedEnum StepFailed)
    {
        public bool IsVideo => PointResult == CheckPointResult.Video;

        public bool IsStatic => PointResult == CheckPointResult.Static;

        public bool IsHiTier => PointResult == CheckPointResult.HiTier;
    }

    /// <summary>A check under way, as one step hands it to the next.</summary>
    protected sealed record CheckResultsInternal(CheckResults results)
    {
        /// <summary>Ends the chain.</summary>
        public bool Failed { get; init; }

        /// <summary>Null until the no-ads step has run.</summary>
        public bool? NoAdsStatus { get; init; }

        /// <summary>Null until a unit has been launched.</summary>
        public CheckTimeResult? CheckTimeResult { get; init; }

        public CheckPointResult Point => results.PointResult;

        public bool Asks(CheckStepParameters step) => results.Checks.HasFlag(step);

        public CheckResultsInternal At(CheckPointResult point) => this with { results = results with { PointResult = point } };

        /// <summary>The same check, with the unit for its kind of interstitial.</summary>
        public CheckResultsInternal WithUnit() =>
            this with { results = results with { VideoInstance = decideInterstitialInstance(Point) } };
    }
}
