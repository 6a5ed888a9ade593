namespace Sudoku.Game.Services.Consent;

/// <summary>The consent answers kept in the profile: one at most for each rule, and which of them is in force.</summary>
public sealed class CMP_ProfileData
{
    private const int None = -1;

    private List<CMP_Response>? responses = [];
    private int currentResponseIndex = None;

    public List<CMP_Response> Responses => responses ??= [];
    public bool IsCurrentResponseSet => currentResponseIndex >= 0;

    /// <summary>Stores an answer in the place of an earlier one to the same rule.</summary>
    public void AddResponseToList(CMP_Response response, bool setAsCurrent = false)
    {
        var index = IndexOf(response.alias);
        if (index == None)
        {
            index = Responses.Count;
            Responses.Add(response);
        }
        else
        {
            Responses[index] = response;
        }

        if (setAsCurrent)
        {
            currentResponseIndex = index;
        }
    }

    /// <summary>Stores an answer and puts it in force. Tells whether it is the first answer to its rule.</summary>
    public bool SetResponseAsCurrent(CMP_Response response)
    {
        var isFirst = !IsReponseInList(response.alias);
        AddResponseToList(response, setAsCurrent: true);
        return isFirst;
    }

    public CMP_Response GetCurrentResponse() => Responses.ElementAtOrDefault(currentResponseIndex);

    public void ClearCurrentResponse() => currentResponseIndex = None;

    public bool IsReponseInList(string? alias) => IndexOf(alias) != None;

    public CMP_Response GetResponseFromList(string? alias) => Responses.Find(stored => stored.alias == alias);

    public void DeleteResponseFromList(string? alias) => RemoveAll(stored => stored.alias == alias);

    /// <summary>Removes the temporary answers of residents and of others alike.</summary>
    public void PurgeTemporalResponses(bool residents = true) => RemoveAll(stored => !stored.isPermanent);

    /// <summary>The usable rules among these that the player has yet to answer.</summary>
    public List<CMP_Rule> CheckIfRulesNotPresent(IEnumerable<CMP_Rule?> rules) =>
        [.. rules.OfType<CMP_Rule>().Where(rule => rule.IsOk && !IsReponseInList(rule.Alias))];

    /// <summary>Finds the first stored answer whose rule is one of our own pop-ups and covers the region.</summary>
    public bool LookForResponseWithRegionApplied(
        string? regionCode, IReadOnlyList<CMP_Rule> allRules, bool isForResidents, out CMP_Response response)
    {
        var index = Responses.FindIndex(stored =>
        {
            var rule = allRules.LastOrDefault(rule =>
                rule.IsForResidents == isForResidents && !rule.HandledByConsentPlatform && rule.Alias == stored.alias);
            return rule?.RegionCodes?.Any(code => CMPUtils.IsRegionContainedInAnotherRegion(regionCode, code)) ?? false;
        });
        response = Responses.ElementAtOrDefault(index);
        return index != None;
    }

    private int IndexOf(string? alias) => Responses.FindIndex(stored => stored.alias == alias);

    private void RemoveAll(Predicate<CMP_Response> unwanted)
    {
        for (int index; (index = Responses.FindLastIndex(unwanted)) != None;)
        {
            Responses.RemoveAt(index);
            if (index <= currentResponseIndex)
            {
                currentResponseIndex = index == currentResponseIndex ? None : currentResponseIndex - 1;
            }
        }
    }
}
