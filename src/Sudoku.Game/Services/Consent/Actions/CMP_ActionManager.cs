/*
 * Maps the type string of a rule entry to a CMP_Action subclass and gathers the actions of one
 * answer, or of all answered rules, into one list. Both list overloads go through AddTo, which
 * builds each action with GetActionObject and drops unknown types and repeats. Building an action
 * does not run it: its DoAction does that, and consults the answer handed over here to decide
 * whether it may.
 */
namespace Sudoku.Game.Services.Consent.Actions;

/// <summary>Turns the action entries of the rules into actions.</summary>
public static class CMP_ActionManager
{
    /// <summary>Null for an unknown type.</summary>
    public static CMP_Action? GetActionObject(CMP_ActionData entry, CMP_Response answer)
    {
        // The match is exact and case-sensitive, so "noads" is found and "NoAds" is not.
        CMP_Action? action = entry.actionType switch
        {
            "noads" => new CMP_Action_NoAds(entry, answer),
            "analytic" => new CMP_Action_TrowAnalytic(entry, answer),
            "addExtra" => new CMP_Action_AddExtras(entry, answer),
            "mediationConsent" => new CMP_Action_MediationConsent(entry, answer),
            "mediationGDPRConsent" => new CMP_Action_MediationGDPRConsent(entry, answer),
            "mediationCCPAConsent" => new CMP_Action_MediationCCPAConsent(entry, answer),
            "setTagForChildDirectedTreatment" => new CMP_Action_SetTagForChildDirectedTreatment_COPPA(entry, answer),
            "setTagForUnderAgeOfConsent" => new CMP_Action_SetTagForUnderAgeOfConsent_GDPR(entry, answer),
            _ => null,
        };
        if (action is null)
        {
            Trace.LogError_NoReport($"CMP Actions: Type {entry.actionType} is not valid on the rule {answer.alias}");
        }

        return action;
    }

    /// <summary>The entries' actions, each once.</summary>
    public static List<CMP_Action> GetActionObjects(List<CMP_ActionData> entries, CMP_Response answer)
    {
        List<CMP_Action> actions = [];
        AddTo(actions, entries, answer);
        return actions;
    }

    /// <summary>Collects the actions of the answered rules, each once, and gives those rules' aliases.</summary>
    public static List<string> GetActionObjects(List<CMP_Rule> rules, out List<CMP_Action> actions)
    {
        List<string> answered = [];
        actions = [];
        foreach (var rule in rules)
        {
            // The entries are null when the rule's Response carries another alias or none, when
            // its button is not 1 to 3, or when that button has no list. An empty list still
            // counts as answered.
            if (rule.GetActionData() is { } entries)
            {
                answered.Add(rule.Alias);
                AddTo(actions, entries, rule.Response);
            }
        }

        return answered;
    }

    private static void AddTo(List<CMP_Action> actions, List<CMP_ActionData> entries, CMP_Response answer)
    {
        // OfType drops the nulls of unknown types, so one bad entry does not stop the others.
        foreach (var action in entries.Select(entry => GetActionObject(entry, answer)).OfType<CMP_Action>())
        {
            // Equality looks at the entry and not at the answer. When two rules hold equal
            // entries, the earlier rule's action stays, and its answer decides whether it runs.
            if (actions.Contains(action))
            {
                Log.Info("Action already contained");
            }
            else
            {
                actions.Add(action);
            }
        }
    }
}
