using Sudoku.Game.Ads.Core;
using Sudoku.Platform.Bidding;
using Sudoku.Platform.Mediation;

namespace Sudoku.Game.Ads.Modules.Bidding;

/// <summary>Asks for a bid for a new unit, and hands the answer, which the unit waits for, to the mediation.</summary>
public abstract class BidderExtras(Ad_Type type)
{
    public const string ResponseKey = "bid_response";
    public const string ErrorKey = "bid_error";

    protected abstract IAdFormat Format { get; }

    public void ResolveBidderMediationExtra(Ad_Video unit, Action done)
    {
        try
        {
            if (unit.GetAdType() == type && Claim(unit.Alias))
            {
                AdManager_Template.i?.BidderSetUp();
                if (unit.GetAdConfig() is { } config && RequestFor(config) is { } request)
                {
                    PlatformServices.Bidding.Load(
                        request, bid => Pass(ResponseKey, bid.Value), error => Pass(ErrorKey, error.InnerError));
                    return;
                }
            }
        }
        catch (Exception e)
        {
            Trace.LogError($"Ads: Header bidding: {e.Message}");
        }

        done();

        void Pass(string key, object value)
        {
            Format.SetLocalExtraParameter(unit.ID, key, value);
            done();
        }
    }

    protected static BidRequest VideoRequest(Point size, string slot) => new BidRequest.Video(new(size.X, size.Y, slot));

    /// <summary>Whether this alias is to bid now.</summary>
    protected virtual bool Claim(string alias) => true;

    /// <summary>Null for a unit that has no slot.</summary>
    protected abstract BidRequest? RequestFor(AdConfig config);
}
