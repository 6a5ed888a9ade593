namespace Sudoku.Game.Services.Consent.Actions;

/// <summary>Accepted in rules, and without effect: the GDPR and CCPA actions carry the consent.</summary>
public sealed class CMP_Action_MediationConsent(CMP_ActionData data, CMP_Response response) : CMP_Action(data, response)
{
    public override bool Repeatable => true;

    protected override void doAction()
    {
    }
}
