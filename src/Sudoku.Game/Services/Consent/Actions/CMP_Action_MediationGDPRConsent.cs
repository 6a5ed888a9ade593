/*
 * Hands the consent flag of the entry to the mediation.
 */
namespace Sudoku.Game.Services.Consent.Actions;

/// <summary>Tells the mediation whether the player has consented.</summary>
public sealed class CMP_Action_MediationGDPRConsent(CMP_ActionData data, CMP_Response response) : CMP_Action(data, response)
{
    public override bool Repeatable => true;

    protected override void doAction()
    {
        // "1" gives true and "0" false; "yes" gives null, which leaves the mediation's value as it
        // was.
        if (Flag is { } consent)
        {
            PlatformServices.Mediation.HasUserConsent = consent;
        }
    }
}
