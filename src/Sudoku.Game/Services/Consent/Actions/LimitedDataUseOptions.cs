namespace Sudoku.Game.Services.Consent.Actions;

/// <summary>What the ad network is told about a player of one region who has refused the sale of data.</summary>
public sealed record LimitedDataUseOptions(string Region, string ParameterString, int Country, int State)
{
    private const string Header = "adNetwork:";

    /// <summary>Reads items such as "US-CA{LDU,1,1000}", separated by "|", and skips those that are malformed.</summary>
    public static List<LimitedDataUseOptions> FromString(string? text)
    {
        text ??= "";
        string items = text.StartsWith(Header, StringComparison.Ordinal) ? text.Replace(Header, "") : text;
        return [.. items.Split('|').Select(Parse).OfType<LimitedDataUseOptions>()];
    }

    private static LimitedDataUseOptions? Parse(string item) =>
        item.Replace("}", "").Split('{') is [not "" and var region, var values, ..]
        && values.Split(',') is [not "" and var option, var countryText, var stateText, ..]
        && int.TryParse(countryText, out int country)
        && int.TryParse(stateText, out int state)
            ? new(region, option, country, state)
            : null;
}
