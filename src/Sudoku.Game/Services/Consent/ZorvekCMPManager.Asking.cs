namespace Sudoku.Game.Services.Consent;

// The game's own pop-up, at start-up and from the settings.
public static partial class ZorvekCMPManager
{
    /// <summary>Whether the player has answered something that can be asked again.</summary>
    public static bool IsOnDemandPopUpAvalaible => RulesApplied.Count > 0 || FormOffersPrivacyOptions;

    /// <summary>
    /// Asks again. The callback gets the new answer to the game's own pop-up, or else an empty one. The answer's actions
    /// run at the next start.
    /// </summary>
    public static void OnDemandRuleUpdate(Action<CMP_Response>? callback = null)
    {
        if (FormOffersPrivacyOptions)
        {
            PassCMPControlToConsentPlatform(fromSettings: true, outcome =>
            {
                if (outcome.Applied)
                {
                    Adopt(outcome);
                }

                callback?.Invoke(default);
            });
        }
        else if (RulesApplied is not [var alias, ..]
            || RCData.GetRule(alias) is not { } rule
            || !Stored.IsReponseInList(alias)
            || !TryAsk(rule, Answered))
        {
            callback?.Invoke(default);
        }

        void Answered(string alias, int button)
        {
            CMP_Response answer = new(alias, button, Stored.GetResponseFromList(alias).regionApplied, RegionIsoCode);
            Stored.SetResponseAsCurrent(answer);
            AnnounceAnswer(answer);
            UniversalResponse = Universal(answer);
            AnnounceIfNew(isConsentSdk: false);
            callback?.Invoke(answer);
        }
    }

    /// <summary>Asks each rule's question in turn, from two frames on. One that cannot be shown gives no answer.</summary>
    public static void ShowPopUpRoutine(List<FilteredRule> rules, Action<List<CMP_Response>> callback)
    {
        List<CMP_Response> answers = [];
        Queue<FilteredRule> waiting = new(rules);
        MainThread.Post(() => MainThread.Post(() => Guarded(AskNext)));

        void AskNext()
        {
            if (!waiting.TryDequeue(out var next))
            {
                callback(answers);
            }
            else if (!TryAsk(next.Rule, (alias, button) => Guarded(() => Answered(alias, button))))
            {
                AskNext();
            }
        }

        void Answered(string alias, int button)
        {
            CMP_Popups_Opened.Add(alias);
            if (rules.Find(asked => asked.Rule.Alias == alias) is var (rule, region))
            {
                answers.Add(CMP_Response.CreateResponse(rule, button, region, RegionIsoCode, forcePermanent: true));
                AnnounceAnswer(answers[^1]);
            }

            AskNext();
        }
    }

    private static bool TryAsk(CMP_Rule rule, Action<string, int> answered)
    {
        ZorvekCMP_PopUp.parameters = rule.PopUpData;
        if (rule.PopUpData is null || PopUp_Template.local?.AdvancedPopUp.ContainsKey(CMP_POPUP_NAME) != true)
        {
            Trace.LogError($"CMP: the pop-up '{CMP_POPUP_NAME}' cannot be shown for the rule {rule.Alias}");
            return false;
        }

        ZorvekCMP_PopUp.OnClosed += Closed;
        PopUp_Template.ShowAdvancedPopUp(CMP_POPUP_NAME);
        return true;

        void Closed(string alias, int button)
        {
            ZorvekCMP_PopUp.OnClosed -= Closed;
            answered(alias, button);
        }
    }

    private static void AnnounceAnswer(CMP_Response answer) =>
        new GEvent_CMP_RuleUpdated { Response = answer, IsGDPR = IsGdpr(answer.alias) }.FireEvent();
}
