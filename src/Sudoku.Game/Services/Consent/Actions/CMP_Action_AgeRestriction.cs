namespace Sudoku.Game.Services.Consent.Actions;

/// <summary>Tells the mediation whether the player's age restricts what ads may do.</summary>
public abstract class CMP_Action_AgeRestriction(CMP_ActionData data, CMP_Response response) : CMP_Action(data, response)
{
    public override bool Repeatable => true;

    protected override void doAction()
    {
        Remember(Flag ?? false);
        if (Flag is { } restricted)
        {
            PlatformServices.Mediation.IsAgeRestrictedUser = restricted;
        }
    }

    protected abstract void Remember(bool restricted);
}

/// <summary>The restriction of a game directed at children.</summary>
public sealed class CMP_Action_SetTagForChildDirectedTreatment_COPPA(CMP_ActionData data, CMP_Response response)
    : CMP_Action_AgeRestriction(data, response)
{
    public static bool isChildTreatmentActive { get; private set; }
    public static bool value { get; private set; }

    protected override void Remember(bool restricted) => (isChildTreatmentActive, value) = (true, restricted);
}

/// <summary>The restriction of a player too young to consent.</summary>
public sealed class CMP_Action_SetTagForUnderAgeOfConsent_GDPR(CMP_ActionData data, CMP_Response response)
    : CMP_Action_AgeRestriction(data, response)
{
    public static bool isUnderAgeOfConsentActive { get; private set; }
    public static bool value { get; private set; }

    protected override void Remember(bool restricted) => (isUnderAgeOfConsentActive, value) = (true, restricted);
}
