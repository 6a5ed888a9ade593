using Sudoku.Platform.Mediation;

namespace Sudoku.Platform.Bidding;

/// <summary>A bidder that needs no network: it answers each request once, on the next frame.</summary>
public sealed class HouseBidding(AdsSection options) : IHeaderBidding
{
    public bool UseGeolocation { get; set; }

    public BidderConsentFlavor ConsentFlavor { get; set; }

    public BidderConsent Consent { get; set; }

    public BidderAdNetwork AdNetwork { get; set; }

    /// <summary>There is no account to sign in to.</summary>
    public void Initialize(string appId)
    {
    }

    /// <summary>Every slot gets the same answer, so none need be remembered.</summary>
    public void RegisterSlotGroup(string name, IReadOnlyList<BidSlot> slots)
    {
    }

    public IDisposable Load(BidRequest request, Action<BidResponse> succeeded, Action<BidError> failed)
    {
        var pending = new PendingAnswer(options.Bids ? () => succeeded(new(request)) : () => failed(new("no bid")));
        MainThread.Post(pending.Give);
        return pending;
    }

    private sealed class PendingAnswer(Action? answer) : IDisposable
    {
        public void Give() => answer?.Invoke();

        public void Dispose() => answer = null;
    }
}
