namespace Sudoku.Game.Services.Consent;

/// <summary>The consent rules, in their order of priority.</summary>
public sealed class CMP_RCData
{
    public const string RC_KEY = "CMP_3";

    public string gdprAlias = "GDPR";
    public string ccpaAlias = "CCPA";
    public string californiaRegionCode = "US_CA";
    public List<CMP_ActionData>? default_actionList;
    public CMP_Rule[]? rules;

    public string GDPRAlias => gdprAlias;
    public string CCPAAlias => ccpaAlias;
    public string CaliforniaRegionCode => californiaRegionCode;

    /// <summary>What runs when the answer in force belongs to no rule.</summary>
    public List<CMP_ActionData> DefaultActionList => default_actionList ?? [];

    public CMP_Rule[] Rules => rules ?? [];

    public bool ContainsRule(string? alias) => !string.IsNullOrEmpty(alias) && GetRule(alias) is not null;

    public CMP_Rule? GetRule(string? alias) => Array.Find(Rules, rule => rule?.Alias == alias);
}
