namespace Sudoku.Platform.Web;

/// <summary>Fetches web addresses.</summary>
public interface IWeb
{
    /// <summary>Starts a GET, whose task never faults; null when the address is empty or no HTTP address.</summary>
    Task<WebAnswer>? Get(string address, string? userAgent = null);
}

/// <summary>What came of a request. The header is the server's text, unparsed.</summary>
public sealed record WebAnswer(WebOutcome Outcome, string? DateHeader = null, string Body = "");

public enum WebOutcome
{
    Success,

    /// <summary>No connection, or an error status.</summary>
    Unreachable,

    /// <summary>The body could not be turned into text.</summary>
    Undecodable,
}
