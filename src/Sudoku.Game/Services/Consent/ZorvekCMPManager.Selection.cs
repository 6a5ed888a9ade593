namespace Sudoku.Game.Services.Consent;

// From a known region and the stored answers to the one answer to apply, or the one question to ask.
public static partial class ZorvekCMPManager
{
    private static bool isNonResident;
    private static CMP_Response nonResidentResponse;

    /// <summary>Ends by applying an answer, at once or after a pop-up.</summary>
    public static void ManageRules()
    {
        if (CMPUtils.DoesCodeHasRegion(RegionIsoCode))
        {
            FixIncompleteResponses();
            Stored.PurgeTemporalResponses();
        }

        var toAsk = Residents_CheckCurrentRule();
        Residents_MarkAsNA(toAsk);
        CheckForPopUpOrFinish(toAsk);
    }

    public static void AfterPopUpRoutine(List<CMP_Response> answers)
    {
        answers.ForEach(answer => Stored.AddResponseToList(answer, setAsCurrent: !isNonResident));
        ApplyRule(isNonResident && answers is [.., var last] ? nonResidentResponse = last : CurrentResponse);
    }

    private static void FixIncompleteResponses()
    {
        foreach (var answer in Stored.Responses.FindAll(IsIncomplete))
        {
            Stored.AddResponseToList(answer with { userRegion = RegionIsoCode });
        }
    }

    /// <summary>Puts the right stored answer in force, or gives the rule that has to be asked.</summary>
    private static FilteredRule? Residents_CheckCurrentRule()
    {
        var verdict = Review(CurrentResponse, residents: true);
        if (verdict.Kept is { } kept)
        {
            Stored.SetResponseAsCurrent(kept);
            return null;
        }

        Stored.ClearCurrentResponse();
        var toAsk = verdict.ToAsk ?? Residents_LookForNewRule();
        if (toAsk is null)
        {
            string region = verdict.Region ?? RegionIsoCode;
            Stored.SetResponseAsCurrent(new(CMP_EMPTY_RULE, 0, region, region));
        }

        return toAsk;
    }

    private static FilteredRule? NonResidents_CheckNonResidentResponse()
    {
        var verdict = Review(nonResidentResponse, residents: false);
        nonResidentResponse = verdict.Kept ?? default;
        return verdict.Kept is null ? verdict.ToAsk ?? NonResidents_LookForNewRule() : null;
    }

    /// <summary>Follows an answer to the stored ones that take its place, and deletes those that are of no more use.</summary>
    private static Verdict Review(CMP_Response answer, bool residents)
    {
        // An answer can lead back to itself when its rule has changed, so each is judged only once.
        for (HashSet<string?> judged = []; judged.Add(answer.alias);)
        {
            var check = CheckRule(answer, residents);
            switch (check.Result)
            {
                case RuleCheckResult.OK:
                    return new(Kept: answer);

                case RuleCheckResult.ResponseRegionIsIncomplete:
                    answer.userRegion = RegionIsoCode;
                    Stored.AddResponseToList(answer);
                    return new(Kept: answer);

                case RuleCheckResult.BetterRuleFound when Stored.IsReponseInList(check.Rule!.Rule.Alias):
                    answer = Stored.GetResponseFromList(check.Rule.Rule.Alias);
                    break;

                case RuleCheckResult.BetterRuleFound:
                    return new(ToAsk: check.Rule);

                case RuleCheckResult.RuleNoLongerPresent or RuleCheckResult.RegionNoLongerPresentInRule:
                    string? region = CMPUtils.DoesCodeHasRegion(answer.userRegion) || string.IsNullOrEmpty(answer.regionApplied)
                        ? answer.userRegion
                        : answer.regionApplied;
                    if (!Stored.LookForResponseWithRegionApplied(region, [.. Rules], residents, out answer))
                    {
                        return new(Region: region);
                    }

                    if (answer.response == 0 || string.IsNullOrEmpty(answer.alias))
                    {
                        return Discard(answer) with { Region = region };
                    }

                    break;

                case RuleCheckResult.ResponseDoesNotApply:
                    return Discard(answer);

                default:
                    return default;
            }
        }

        return Discard(answer);

        static Verdict Discard(CMP_Response useless)
        {
            Stored.DeleteResponseFromList(useless.alias);
            return default;
        }
    }

    private static FilteredRule? Residents_LookForNewRule() =>
        FilterRulesByUserRegion(Stored.CheckIfRulesNotPresent(OwnRules(residents: true)), RegionIsoCode).FirstOrDefault();

    private static FilteredRule? NonResidents_LookForNewRule() =>
        FilterRulesByUserRegion(OwnRules(residents: false), RegionIsoCode).FirstOrDefault();

    /// <summary>Records that the other rules for residents do not apply, so that travelling raises no new question.</summary>
    private static void Residents_MarkAsNA(FilteredRule? toAsk)
    {
        foreach (var rule in Stored.CheckIfRulesNotPresent(Rules.Where(rule => rule.IsForResidents && rule != toAsk?.Rule)))
        {
            Stored.AddResponseToList(CMP_Response.CreateResponse(rule, 0, "", RegionIsoCode));
        }
    }

    private static void CheckForPopUpOrFinish(FilteredRule? toAsk)
    {
        bool hasResidentAnswer = IsCurrentResponseSet && CurrentResponse.alias != CMP_EMPTY_RULE;
        if (toAsk is null && !hasResidentAnswer && NonResidents_LookForNewRule() is { } visited)
        {
            isNonResident = true;
            nonResidentResponse = Stored.GetResponseFromList(visited.Rule.Alias);
            toAsk = NonResidents_CheckNonResidentResponse();
        }

        if (toAsk is null)
        {
            ApplyRule(isNonResident ? nonResidentResponse : CurrentResponse);
        }
        else
        {
            ShowPopUpRoutine([toAsk], AfterPopUpRoutine);
        }
    }

    /// <summary>
    /// An answer that holds, or a rule to ask. With neither, a new rule is looked for, and <paramref name="Region"/> is
    /// where the player was when the lapsed answer was given.
    /// </summary>
    private readonly record struct Verdict(CMP_Response? Kept = null, FilteredRule? ToAsk = null, string? Region = null);
}
