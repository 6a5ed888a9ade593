namespace Sudoku.Game.Services.Rating;

/// <summary>When and how the player is asked for a rating.</summary>
public sealed class RateRCSettings : IJsonHooks
{
    public const string RC_KEY = "RATE";

    /// <summary>Whether the store's in-app review is used, in place of the game's own pop-up.</summary>
    public bool isIAR;

    public InAppReview iarRate = new();
    public OwnPrompt oldRate = new();

    void IJsonHooks.BeforeSave()
    {
    }

    // A part that is configured as null counts as left out.
    void IJsonHooks.AfterLoad() => (iarRate, oldRate) = (iarRate ?? new(), oldRate ?? new());

    public sealed class InAppReview
    {
        public int rateMinLevel = 10;
        public int daysToNextRate = 7;
    }

    public sealed class OwnPrompt
    {
        /// <summary>The levels that ask, separated by commas.</summary>
        public string? rateLevels;
    }
}
