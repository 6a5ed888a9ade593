namespace Sudoku.Game.Services.Consent.Actions;

/// <summary>Tells the mediation whether the player's data may be sold, and keeps the limits that go with a refusal.</summary>
public sealed class CMP_Action_MediationCCPAConsent(CMP_ActionData data, CMP_Response response) : CMP_Action(data, response)
{
    private static readonly List<LimitedDataUseOptions> BuiltIn =
        [new("US-CA", "LDU", 1, 1000), new("US-CO", "LDU", 1, 1001), new("US-CT", "LDU", 1, 1002)];

    public static bool IsCCPAActive { get; private set; }
    public static bool IsCCPAConsent { get; private set; }
    public static List<LimitedDataUseOptions>? LDUOptions { get; private set; }

    public override bool Repeatable => true;

    /// <summary>Sets or lifts the limits on data use. The mediation must not have started yet.</summary>
    public static void CheckLimitedDataUse()
    {
        if (!IsCCPAActive || IsCCPAConsent)
        {
            PlatformServices.Mediation.DataProcessing = new([]);
            return;
        }

        string? region = ZorvekCMPManager.CurrentResponse.regionApplied;
        var limit = LDUOptions?.Find(option => option.Region == region) ?? ManualLimitedDataUse(region);
        PlatformServices.Mediation.DataProcessing = new([limit.ParameterString], limit.Country, limit.State);
    }

    protected override void doAction()
    {
        IsCCPAActive = true;
        if (Flag is { } consent)
        {
            SetConsent(consent);
        }
    }

    private static LimitedDataUseOptions ManualLimitedDataUse(string? region) =>
        BuiltIn.FirstOrDefault(option => option.Region == region, BuiltIn[0]);

    private void SetConsent(bool consent)
    {
        LDUOptions = LimitedDataUseOptions.FromString(ActionData.parameter2);
        PlatformServices.Mediation.DoNotSell = !consent;
        IsCCPAConsent = consent;
    }
}
