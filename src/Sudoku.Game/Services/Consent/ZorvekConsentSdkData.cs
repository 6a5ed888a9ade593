namespace Sudoku.Game.Services.Consent;

/// <summary>The consent form's answer. Each text has one character for each purpose or vendor, "1" meaning yes.</summary>
public sealed class ZorvekConsentSdkData()
{
    private const int AdVendor = 755;
    private static readonly int[] ConsentOrInterestPurposes = [2, 7, 9, 10];

    /// <summary>1 grants everything and a higher value refuses everything; otherwise the texts decide.</summary>
    public int consentOverride;

    public string? IABTCF_PurposeConsents;
    public string? IABTCF_VendorConsents;
    public string? IABTCF_VendorLegitimateInterests;
    public string? IABTCF_PurposeLegitimateInterests;

    public ZorvekConsentSdkData(int consentOverride)
        : this() => this.consentOverride = consentOverride;

    public bool CanShowPersonalizedAds_ConsentPlatform() => CanShowAds(AdVendor, [1, 3, 4], ConsentOrInterestPurposes);

    public bool CanShowNonPersonalizedAds_ConsentPlatform() => CanShowAds(AdVendor, [1], ConsentOrInterestPurposes);

    /// <summary>
    /// Whether the vendor has consent for all of <paramref name="purposes"/>, and consent or a legitimate interest for
    /// one of <paramref name="interestPurposes"/>.
    /// </summary>
    public bool CanShowAds(int vendor, int[] purposes, int[] interestPurposes)
    {
        bool consent = hasAttribute(IABTCF_VendorConsents, vendor);
        bool interest = hasAttribute(IABTCF_VendorLegitimateInterests, vendor);
        return hasConsentFor(purposes, consent) && hasConsentOrLIFor(interestPurposes, consent, interest);
    }

    public override string ToString() => $"""
        Ad vendor has consent: {hasAttribute(IABTCF_VendorConsents, AdVendor)}
        Purpose consents: {IABTCF_PurposeConsents}
        Purpose interests: {IABTCF_PurposeLegitimateInterests}
        Vendor consents: {IABTCF_VendorConsents}
        Vendor interests: {IABTCF_VendorLegitimateInterests}
        """;

    private bool hasConsentFor(int[] purposes, bool vendorConsent) =>
        vendorConsent && purposes.All(purpose => hasAttribute(IABTCF_PurposeConsents, purpose));

    private bool hasConsentOrLIFor(int[] purposes, bool vendorConsent, bool vendorInterest) => purposes.Any(purpose =>
        (vendorConsent && hasAttribute(IABTCF_PurposeConsents, purpose))
        || (vendorInterest && hasAttribute(IABTCF_PurposeLegitimateInterests, purpose)));

    private bool hasAttribute(string? bits, int number) =>
        consentOverride >= 1 ? consentOverride == 1 : bits?.ElementAtOrDefault(number - 1) == '1';
}
