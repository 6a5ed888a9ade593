namespace Sudoku.Game.Services.Telemetry;

/// <summary>The milestones that analytics records, as lists separated by commas.</summary>
public sealed class AnalyticsSessionRCSettings
{
    public const string RC_KEY = "ANALYTICS_SESSION";

    /// <summary>Minutes into a session.</summary>
    public string sessionTime = "5,10,15,20";

    /// <summary>Numbers of sessions.</summary>
    public string sessionAmount = "3,5,7,10";

    [NotSaved] private int[]? sTimes;
    [NotSaved] private int[]? sAmounts;

    public int[] SessionTime => sTimes ??= parseArray(sessionTime) ?? throw Unparsable(nameof(sessionTime));
    public int[] SessionAmount => sAmounts ??= parseArray(sessionAmount) ?? throw Unparsable(nameof(sessionAmount));

    /// <summary>Stops at the first entry that is no count, and leaves the rest at 0.</summary>
    private static int[]? parseArray(string? text)
    {
        if (text is null)
        {
            return null;
        }

        string[] pieces = text.Split(",;|.".FirstOrDefault(text.Contains, ','));
        int[] values = new int[pieces.Length];
        for (int i = 0; i < pieces.Length; i++)
        {
            if (!int.TryParse(pieces[i], out values[i]) || values[i] < 0)
            {
                Trace.LogError($"Error while parsing sessionTime in ANALYTICS_SESSION: value at spot {i} might be non-Integer");
                break;
            }
        }

        return values;
    }

    private static FormatException Unparsable(string name) => new($"AnalyticsSession: {name} could no be parsed.");
}
