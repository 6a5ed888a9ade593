using System.Diagnostics.CodeAnalysis;

namespace Sudoku.Game.Services.Consent;

/// <summary>Operations on region codes: a country ("FR"), or a country and one of its regions ("US-CA").</summary>
public static class CMPUtils
{
    public static bool IsCodeOK([NotNullWhen(true)] string? code) => !string.IsNullOrEmpty(code);

    /// <exception cref="FormatException">The code has a hyphen and no country before it.</exception>
    public static bool DoesCodeHasRegion(string? code) => code?.Split('-') switch
    {
        ["", _, ..] =>
            throw new FormatException($"region code \"{code}\" is invalid: two or more agurments, and the first is empty"),
        [_, var region, ..] => region != "",
        _ => false,
    };

    /// <exception cref="FormatException">One of the codes is malformed.</exception>
    public static RegionComparison CompareRegion(string? userCode, string? ruleCode)
    {
        if (!IsCodeOK(userCode) || !IsCodeOK(ruleCode))
        {
            return RegionComparison.NotEqual;
        }

        return (HasRegion(userCode, "User"), HasRegion(ruleCode, "Rule")) switch
        {
            _ when userCode == ruleCode => RegionComparison.Equal,
            (false, true) when ruleCode.StartsWith(userCode, StringComparison.Ordinal) =>
                RegionComparison.CountryIsEqual_MissingRegion,
            (true, false) when userCode.StartsWith(ruleCode, StringComparison.Ordinal) => RegionComparison.CountryIsEqual,
            _ => RegionComparison.NotEqual,
        };
    }

    public static bool IsRegionContainedInAnotherRegion(string? userCode, string? ruleCode) =>
        CompareRegion(userCode, ruleCode) is RegionComparison.Equal or RegionComparison.CountryIsEqual;

    private static bool HasRegion(string code, string source)
    {
        try
        {
            return DoesCodeHasRegion(code);
        }
        catch (FormatException error)
        {
            throw new FormatException($"Region Code from {source} threw error when detecting Region: {error.Message}");
        }
    }
}

public enum RegionComparison
{
    NotEqual,
    Equal,

    /// <summary>The player is in a region of the rule's country.</summary>
    CountryIsEqual,

    /// <summary>The rule names a region, and only the player's country is known.</summary>
    CountryIsEqual_MissingRegion,
}
