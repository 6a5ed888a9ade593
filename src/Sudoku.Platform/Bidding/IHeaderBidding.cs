namespace Sudoku.Platform.Bidding;

/// <summary>Asks advertisers for bids ahead of the mediation's auction.</summary>
public interface IHeaderBidding
{
    bool UseGeolocation { get; set; }

    BidderConsentFlavor ConsentFlavor { get; set; }

    BidderConsent Consent { get; set; }

    BidderAdNetwork AdNetwork { get; set; }

    void Initialize(string appId);

    /// <summary>Registers banner slots under a name, for the rest of the run.</summary>
    void RegisterSlotGroup(string name, IReadOnlyList<BidSlot> slots);

    /// <summary>Starts a request. It gets one answer, and a banner's one more for each refresh until disposed.</summary>
    IDisposable Load(BidRequest request, Action<BidResponse> succeeded, Action<BidError> failed);
}

/// <summary>Which consent platform speaks for the player.</summary>
public enum BidderConsentFlavor
{
    NotDefined = 0,
}

/// <summary>The player's answer about personalised ads.</summary>
public enum BidderConsent
{
    Unknown = 0,
    ExplicitYes = 1,
    ExplicitNo = 2,
}

/// <summary>Who serves the winning bids.</summary>
public enum BidderAdNetwork
{
    Unknown = 0,
    Mediation = 5,
}
