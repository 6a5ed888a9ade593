namespace Sudoku.Game.Services.Consent;

/// <summary>The consent in force, whoever asked for it, as the wrappers of outside services need it.</summary>
public sealed class CMP_UniversalResponse
{
    public string? alias;
    public bool hasConsent;
    public bool isEUUser;
    public bool isCCPAUser;

    /// <summary>The player answered in this run.</summary>
    public bool isNew;

    public CMP_UniversalResponse(CMP_Response response, bool isEUUser, bool isCCPAUser)
    {
        alias = response.alias;
        hasConsent = response.response == 1;
        this.isEUUser = isEUUser;
        this.isCCPAUser = isCCPAUser;
        isNew = response.isNew;
    }

    public CMP_UniversalResponse(bool isNew, bool isEUUser, ZorvekConsentSdkData data)
    {
        alias = isEUUser ? "ConsentForm_GDPR" : "ConsentForm";
        hasConsent = data.CanShowNonPersonalizedAds_ConsentPlatform();
        this.isEUUser = isEUUser;
        this.isNew = isNew;
    }
}
