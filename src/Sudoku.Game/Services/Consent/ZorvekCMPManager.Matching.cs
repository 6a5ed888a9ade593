namespace Sudoku.Game.Services.Consent;

// Which rules fit a region, and whether a stored answer still fits the rules. Nothing here changes any state.
public static partial class ZorvekCMPManager
{
    public enum RuleCheckResult
    {
        RuleNotset,
        OK,
        RuleNoLongerPresent,
        RegionNoLongerPresentInRule,
        BetterRuleFound,
        ResponseRegionIsIncomplete,
        ResponseDoesNotApply,
    }

    /// <summary>The rule with the first of its codes that fits the region; null when none does.</summary>
    public static FilteredRule? FilterOneRule(
        CMP_Rule rule, string? regionCode, bool addWhenMissingRegion = false, bool hasToBeEqual = false)
    {
        if (!rule.IsOk)
        {
            Trace.LogError($"CMP: Rule {rule.Alias} is not OK");
            return null;
        }

        foreach (string code in rule.RegionCodes ?? [])
        {
            bool fits = Compare(rule, regionCode, code) switch
            {
                RegionComparison.Equal => true,
                RegionComparison.CountryIsEqual => !hasToBeEqual,
                RegionComparison.CountryIsEqual_MissingRegion => addWhenMissingRegion,
                _ => false,
            };
            if (fits)
            {
                return new(rule, code);
            }
        }

        bool isEuByDevice = IsGdpr(rule.Alias) && DeviceIsInEu && RegionDataType != RegionData.RegionDataType.GeoIp;
        return isEuByDevice ? new(rule, EuRegion) : null;
    }

    /// <summary>The best rules in their own order. One that names the very region beats those for its country.</summary>
    public static List<FilteredRule> FilterRulesByUserRegion(
        IReadOnlyList<CMP_Rule> rules, string? regionCode, bool addWhenMissingRegion = false)
    {
        var loose = Matches(exactly: false);
        return loose.Exists(match => CMPUtils.DoesCodeHasRegion(match.RegionApplied)) ? Matches(exactly: true) : loose;

        List<FilteredRule> Matches(bool exactly) =>
        [
            .. rules.Where(rule => !rule.HandledByConsentPlatform)
                .Select(rule => FilterOneRule(rule, regionCode, addWhenMissingRegion, exactly))
                .OfType<FilteredRule>(),
        ];
    }

    /// <summary>Judges a stored answer by today's rules.</summary>
    public static RuleCheck CheckRule(CMP_Response answer, bool residents)
    {
        if (string.IsNullOrEmpty(answer.alias))
        {
            return new(RuleCheckResult.RuleNotset);
        }

        var rules = OwnRules(residents);
        var own = rules.Find(rule => rule.Alias == answer.alias);
        if (answer.alias != CMP_EMPTY_RULE && (answer.response <= 0 || own is null))
        {
            return new(answer.response <= 0 ? RuleCheckResult.ResponseDoesNotApply : RuleCheckResult.RuleNoLongerPresent);
        }

        if ((OtherRuleFor(answer.userRegion) ?? (IsIncomplete(answer) ? OtherRuleFor(RegionIsoCode) : null)) is { } better)
        {
            return new(RuleCheckResult.BetterRuleFound, better);
        }

        if (own is { RegionCodes: not null }
            && !own.IsRegionCodePresent(answer.regionApplied)
            && !(IsGdpr(own.Alias) && answer.regionApplied == EuRegion))
        {
            return new(RuleCheckResult.RegionNoLongerPresentInRule, new(own, answer.regionApplied ?? ""));
        }

        return new(IsIncomplete(answer) ? RuleCheckResult.ResponseRegionIsIncomplete : RuleCheckResult.OK);

        FilteredRule? OtherRuleFor(string? region) =>
            FilterRulesByUserRegion(rules, region) is [var best, ..] && best.Rule.Alias != answer.alias ? best : null;
    }

    /// <summary>The rules of one kind that the game's own pop-up asks.</summary>
    private static List<CMP_Rule> OwnRules(bool residents) =>
        [.. Rules.Where(rule => rule.IsForResidents == residents && !rule.HandledByConsentPlatform)];

    /// <summary>Whether the answer names only the country, while the player's region in it is now known.</summary>
    private static bool IsIncomplete(CMP_Response answer) =>
        CMPUtils.DoesCodeHasRegion(RegionIsoCode)
        && !CMPUtils.DoesCodeHasRegion(answer.userRegion)
        && CMPUtils.IsRegionContainedInAnotherRegion(RegionIsoCode, answer.userRegion);

    private static RegionComparison Compare(CMP_Rule rule, string? regionCode, string? ruleCode)
    {
        if (!CMPUtils.IsCodeOK(ruleCode))
        {
            Trace.LogError($"CMP: Rule {rule.Alias} contains an invalid Region {ruleCode}");
            return RegionComparison.NotEqual;
        }

        try
        {
            return CMPUtils.CompareRegion(regionCode, ruleCode);
        }
        catch (FormatException error)
        {
            Trace.LogError($"CMP: failed comparing regions. User Region={regionCode}. Rule.Alias={rule.Alias} "
                + $"Rule.RegionCode={ruleCode}\nMore Info: {error.Message}");
            return RegionComparison.NotEqual;
        }
    }

    /// <summary>A rule, and the code through which it fits the player.</summary>
    public sealed record FilteredRule(CMP_Rule Rule, string RegionApplied);

    /// <summary>A verdict on a stored answer, with the better rule or the rule that lost the region.</summary>
    public readonly record struct RuleCheck(RuleCheckResult Result, FilteredRule? Rule = null);
}
