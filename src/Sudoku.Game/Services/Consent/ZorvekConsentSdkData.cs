namespace Sudoku.Game.Services.Consent;

/// <summary>The consent form's answer. Each text has one character for each purpose or vendor, "1" meaning yes.</summary>
public sealed class ZorvekConsentSdkData
{
    /// <summary>1 grants everything and a higher value refuses everything; otherwise the texts decide.</summary>
    public int consentOverride;

    public string? IABTCF_PurposeConsents;
    public string? IABTCF_VendorConsents;
    public string? IABTCF_VendorLegitimateInterests;
    public string? IABTCF_PurposeLegitimateInterests;
}
