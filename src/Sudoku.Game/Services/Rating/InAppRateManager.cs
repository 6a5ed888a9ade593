using System.Diagnostics.CodeAnalysis;
using Sudoku.Game.Flow.Profiles;
using Sudoku.Platform.Store;

namespace Sudoku.Game.Services.Rating;

/// <summary>The store's review inside the game: a ticket is fetched as a level begins, and spent when a review is due.</summary>
public static class InAppRateManager
{
    private const float LateFocusSeconds = 0.5f;

    private static RateCheckAppFocusHelper? focusHelper;
    private static Component? runner;
    private static string? reviewInfo;

    /// <summary>Raised after a launch. The store does not say whether it showed anything, so a change of focus counts.</summary>
    public static event Action<bool>? OnReview;

    [MemberNotNullWhen(true, nameof(runner), nameof(focusHelper))]
    public static bool Initialized => runner is not null && focusHelper is not null;

    public static bool IsStoreServicesAvalaible { get; private set; } = true;
    public static bool Loading { get; private set; }

    /// <summary>A review was due before its ticket had come, and is offered at the next level.</summary>
    public static bool DelayedReview { get; private set; }

    /// <summary>While it is set, a loss of focus is the review's doing and not the player's.</summary>
    public static bool OutForReview { get; private set; }

    /// <summary>Whether the day set for the next request has come; told by the instant, also in an hour that comes twice.</summary>
    public static bool IsRateDue => Clock.UniversalTimeOf(Profile.instance.LastRate) < Clock.UtcNow;

    [MemberNotNullWhen(true, nameof(runner), nameof(focusHelper))]
    public static bool CanDoIAR =>
        RemoteConfigManager.Rate.isIAR && Initialized && DeviceContext.HasInternet && IsStoreServicesAvalaible;

    private static IStoreReview reviewManager => PlatformServices.Review;

    public static void Initialize(RateCheckAppFocusHelper focus, Component host)
    {
        (focusHelper, runner) = (focus, host);
        IsStoreServicesAvalaible = DeviceContext.IsStoreServicesAvailable;
        GEvent_GF_PlayerGoesIntoNewSession.RegisterListener(_ =>
        {
            if (IsRateDue)
            {
                LoadAReview();
            }
        });
    }

    public static void LoadAReview()
    {
        if (CanDoIAR)
        {
            runner.Run(Load());
        }
    }

    /// <summary>Tells the callback at once whether a review is being launched.</summary>
    public static void ShowRateNow(Action<bool>? showCallback)
    {
        if (!CanDoIAR)
        {
            showCallback?.Invoke(false);
        }
        else if (reviewInfo is { } ticket)
        {
            runner.Run(Review(ticket, focusHelper, showCallback));
        }
        else
        {
            Trace.LogWarning("IAR: Review could not be launch! reviewInfo is null. Will try a Delayed Review on the next level.");
            DelayedReview = true;
            if (!Loading)
            {
                LoadAReview();
            }

            showCallback?.Invoke(false);
        }
    }

    private static IEnumerable<Wait> Load()
    {
        var request = reviewManager.RequestTicket();
        Loading = true;
        yield return Wait.For(Finish(request, "IAR: Failed loading Review: "));
        reviewInfo = request.IsCompletedSuccessfully ? request.Result : reviewInfo;
        Loading = false;
    }

    private static IEnumerable<Wait> Review(string ticket, RateCheckAppFocusHelper focus, Action<bool>? showCallback)
    {
        bool wasReview = false;
        focus.OnAppFocus += Notice;
        (DelayedReview, OutForReview) = (false, true);
        showCallback?.Invoke(true);
        yield return Wait.For(Finish(reviewManager.Launch(ticket), "IAR: Failed Initiating Review: "));
        reviewInfo = null;
        yield return Wait.Frame;
        OutForReview = false;
        if (!wasReview)
        {
            yield return Wait.RealSeconds(LateFocusSeconds);
        }

        focus.OnAppFocus -= Notice;
        OnReview?.Invoke(wasReview);

        void Notice(bool focused) => wasReview = true;
    }

    private static IEnumerable<Wait> Finish(Task call, string failure)
    {
        while (!call.IsCompleted)
        {
            yield return Wait.Frame;
        }

        if (!call.IsCompletedSuccessfully)
        {
            Trace.LogError(failure + call.Exception?.GetBaseException().Message);
        }
    }
}
