namespace Sudoku.Game.Core;

/// <summary>Carries a logged error to the crash reporter, with the place where it was logged. Never thrown.</summary>
public sealed class TraceException(string? message, string oldStackTrace) : Exception(message)
{
    private readonly string _oldStackTrace = oldStackTrace;

    public override string StackTrace => _oldStackTrace;
}
