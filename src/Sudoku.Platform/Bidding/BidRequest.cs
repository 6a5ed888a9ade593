namespace Sudoku.Platform.Bidding;

/// <summary>What a bid is asked for.</summary>
public abstract record BidRequest
{
    public sealed record SmartBanner(string SlotGroup) : BidRequest;

    public sealed record Display(string SlotId) : BidRequest;

    public sealed record Video(BidSlot Slot) : BidRequest;
}

/// <summary>A place for an ad, with its size in points.</summary>
public readonly record struct BidSlot(int Width, int Height, string Id);

/// <summary>A bid. Its value is meant for the mediation.</summary>
public sealed record BidResponse(object Value);

/// <summary>The reason for no bid. Its inner error is meant for the mediation.</summary>
public sealed record BidError(object InnerError);
