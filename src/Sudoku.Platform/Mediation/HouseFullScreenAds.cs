/*
 * Runs the life of a full-screen ad from a loaded id to its closing. Show first has TakeAd use up
 * the ad and look for a reason to refuse; otherwise it claims the screen and puts up a
 * placeholder, whose callbacks raise Displayed and, through Close, RewardReceived and Hidden. The
 * static screenTaken links the instances, so an ad of one format blocks those of the others.
 */
namespace Sudoku.Platform.Mediation;

/// <summary>Full-screen placeholders. While one is up the game is suspended, as it is when the player leaves it.</summary>
internal sealed class HouseFullScreenAds(string format, AdsSection options, Func<AdSupply> formatSupply)
    : HouseAdFormat(format, options, formatSupply), IFullScreenAds
{
    private const float RewardSeconds = 3;

    /// <summary>All formats share the one screen.</summary>
    private static bool screenTaken;

    public event Action<string, AdInfo>? Displayed;

    public event Action<string, AdError, AdInfo>? DisplayFailed;

    public event Action<string, AdReward, AdInfo>? RewardReceived;

    public event Action<string, AdInfo>? Hidden;

    /// <summary>What watching to the end earns, if anything.</summary>
    public AdReward? Reward { get; init; }

    public bool IsReady(string id) => Ready.Contains(id);

    public void Show(string id, string placement)
    {
        if (TakeAd(id) is { } error)
        {
            MainThread.Post(() => DisplayFailed?.Invoke(id, error, InfoOf(id)));
            return;
        }

        screenTaken = true;
        Stage.Keep(HousePlaceholders.FullScreen(
            placement,
            Reward is null ? 0 : RewardSeconds,
            displayed: () => Displayed?.Invoke(id, InfoOf(id)),
            closed: watched => Close(id, watched)));
    }

    private AdError? TakeAd(string id)
    {
        // Removed before the other checks, so a show refused for any later reason also costs the
        // ad, and the id needs a new Load.
        if (!Ready.Remove(id))
        {
            return new AdError(AdErrorCode.NotReady, $"No ad is loaded for {id}");
        }

        if (screenTaken)
        {
            return new AdError(AdErrorCode.AlreadyShowing, "Another ad has the screen");
        }

        return SupplyOf(id) == AdSupply.FailsToShow ? new AdError(AdErrorCode.DisplayFailed, $"{id} is set to fail") : null;
    }

    private void Close(string id, bool watched)
    {
        // Freed before the events, so that a handler may show the next ad straight away.
        screenTaken = false;
        // Without a reward the countdown starts at 0 and watched is true at once, so Reward must
        // be checked too.
        if (watched && Reward is { } reward)
        {
            RewardReceived?.Invoke(id, reward, InfoOf(id));
        }

        Hidden?.Invoke(id, InfoOf(id));
    }
}
