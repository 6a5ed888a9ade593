namespace Sudoku.Platform.Mediation;

/// <summary>Why an ad did not load or show.</summary>
public sealed record AdError(AdErrorCode Code, string Message);

/// <summary>The kinds of failure. Their names become part of analytics event names.</summary>
public enum AdErrorCode
{
    NoFill,
    NotReady,
    AlreadyShowing,
    DisplayFailed,
}
