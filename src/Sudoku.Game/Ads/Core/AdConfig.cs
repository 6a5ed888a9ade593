namespace Sudoku.Game.Ads.Core;

/// <summary>Describes one ad unit. An entry of the "ADKEYS" overrides has the same shape.</summary>
public class AdConfig
{
    private const string UnsetPlacement = "PLACEMENT";

    public string Alias = "New Alias";
    public string Placement = UnsetPlacement;
    public string AdUnitID_Android = "Add your UnirtID here";
    public string AdUnitID_IOS = "";

    /// <summary>The id that the unit loads, settled when the unit is built.</summary>
    public string Real_AdUnitID = "";

    public Ad_Type AdType;

    /// <summary>Whether the unit stays quiet for a player whose ads are switched off.</summary>
    public bool NoAdsDependant = true;

    // Bidding slots count in overrides only. The second is a banner's wide slot.
    public string bidderID = "";
    public string bidderID2 = "";
    public string bidderID_ios = "";
    public string bidderID2_ios = "";

    /// <summary>Copies the placement and ids that an override of the same alias and format gives into the target.</summary>
    public static T Merge<T>(T target, AdConfig? source)
        where T : AdConfig
    {
        if (source is null || source.Alias != target.Alias)
        {
            return target;
        }

        if (source.AdType != Ad_Type.Undefined && source.AdType != target.AdType)
        {
            return target;
        }

        if (source.Placement != UnsetPlacement)
        {
            target.Placement = source.Placement;
        }

        target.AdUnitID_Android = Overridden(target.AdUnitID_Android, source.AdUnitID_Android);
        target.AdUnitID_IOS = Overridden(target.AdUnitID_IOS, source.AdUnitID_IOS);
        target.Real_AdUnitID = Overridden(target.Real_AdUnitID, source.Real_AdUnitID);
        return target;
    }

    /// <summary>The overriding id, unless it is empty.</summary>
    internal static string Overridden(string authored, string? overriding) =>
        string.IsNullOrEmpty(overriding) ? authored : overriding;
}
