namespace Sudoku.Platform.Device;

/// <summary>
/// What a second start on a data folder asks of the game that runs there: to come forward, under the tokens that the
/// launcher gave the second start, so that a desktop that guards the focus lets it. Null where the launcher gave none.
/// </summary>
public sealed record Summons(string? ActivationToken = null, string? StartupId = null)
{
    /// <summary>The tokens of this process's own start.</summary>
    public static Summons FromEnvironment(Func<string, string?> variable) =>
        new(Token(variable("XDG_ACTIVATION_TOKEN")), Token(variable("DESKTOP_STARTUP_ID")));

    /// <summary>A token is an opaque word of printable ASCII; anything else is no token.</summary>
    internal static string? Token(string? text) =>
        text is { Length: > 0 and <= Handover.LongestToken } && text.All(c => c is > ' ' and <= '~') ? text : null;
}
