using Sudoku.Platform.Web;

namespace Sudoku.Game.Presentation.Languages;

public sealed partial class LoadCSVLoader
{
    private const string BrowserAgent = "Mozilla/5.0 (X11; Linux x86_64)";
    private const int MostTrimmed = 1000;

    /// <summary>
    /// For development: downloads a published sheet and hands over its table, or null after a failure.
    /// An empty address never calls back.
    /// </summary>
    public static async Task GetRemoteSheetData(string? url, Action<StringTable?> callback)
    {
        if (string.IsNullOrEmpty(url))
        {
            return;
        }

        var answer = PlatformServices.Web.Get(url, BrowserAgent) is { } request ? await request : new(WebOutcome.Unreachable);
        if (answer.Outcome == WebOutcome.Success)
        {
            Trace.Log("Remote_Loc: up to date");
            callback(CalculateDictAndLanguages(Unwrap(answer.Body)));
        }
        else
        {
            Trace.LogError_NoReport($"Remote_Loc: failed to download\n{answer.Outcome}");
            callback(null);
        }
    }

    /// <summary>A sheet of one cell arrives in quotes, with blanks after them.</summary>
    private static string Unwrap(string body)
    {
        var text = body[..Math.Max(body.TrimEnd(' ').TrimEnd('\n').Length, body.Length - MostTrimmed)];
        return text is ['"', .. var inner, '"'] ? inner : text;
    }
}
