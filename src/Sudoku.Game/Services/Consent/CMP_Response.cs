namespace Sudoku.Game.Services.Consent;

/// <summary>One stored answer to a consent rule. The default value stands for no answer.</summary>
public struct CMP_Response(
    string alias, int response, string? regionApplied, string? userRegion, bool isPermanent = true, bool isNew = true)
{
    /// <summary>The alias of the rule that was answered.</summary>
    public string? alias = alias;

    /// <summary>The button pressed, from 1; 0 when the rule does not apply to the player.</summary>
    public int response = response;

    /// <summary>The rule's region code through which the answer was given.</summary>
    public string? regionApplied = regionApplied;

    public string? userRegion = userRegion;

    /// <summary>False for an answer that holds only until the player's region within the country is known.</summary>
    public bool isPermanent = isPermanent;

    /// <summary>The answer was given in this run.</summary>
    [NotSaved] public bool isNew = isNew;

    public static CMP_Response CreateResponse(
        CMP_Rule rule, int response, string? regionApplied, string? userRegion, bool forcePermanent = false) =>
        CreateResponse(rule.Alias, rule.RegionCodes, response, regionApplied, userRegion, forcePermanent);

    /// <summary>A new answer. It is temporary when the rule names regions, and only their country is known.</summary>
    public static CMP_Response CreateResponse(
        string alias, string[]? regionCodes, int response, string? regionApplied, string? userRegion, bool forcePermanent = false)
    {
        var isPermanent = forcePermanent
            || regionCodes is null
            || CMPUtils.DoesCodeHasRegion(userRegion)
            || regionCodes.Contains(userRegion)
            || !regionCodes.Any(code => code.StartsWith(userRegion ?? "", StringComparison.Ordinal));
        return new CMP_Response(alias, response, regionApplied, userRegion, isPermanent);
    }
}
