namespace Sudoku.Platform.Device;

/// <summary>The languages that the player's system asks for, most wanted first, as desktop programs read them.</summary>
public static class DeviceLanguages
{
    private const string English = "en";

    /// <summary>
    /// The list in <c>LANGUAGE</c> (such as "pt_BR:it:en"), then the locale of messages: the first of <c>LC_ALL</c>,
    /// <c>LC_MESSAGES</c> and <c>LANG</c> that is set and not empty. A "C" or "POSIX" locale asks for untranslated
    /// messages, whatever <c>LANGUAGE</c> says. Where no variable names a locale, as on Windows, the runtime's culture
    /// serves.
    /// </summary>
    /// <param name="variable">The environment.</param>
    /// <param name="runtimeCulture">The runtime's user interface culture, such as "de-DE"; empty for none.</param>
    public static IReadOnlyList<string> Read(Func<string, string?> variable, string runtimeCulture)
    {
        if (new[] { "LC_ALL", "LC_MESSAGES", "LANG" }.Select(variable).FirstOrDefault(value => value is { Length: > 0 })
            is not { } locale)
        {
            return [runtimeCulture is { Length: > 0 } ? runtimeCulture : English];
        }

        if (IsUntranslated(locale))
        {
            return [English];
        }

        return [.. (variable("LANGUAGE") ?? "").Split(':', StringSplitOptions.RemoveEmptyEntries), locale];
    }

    /// <summary>"C" and "POSIX", with or without a character set or modifier ("C.UTF-8").</summary>
    private static bool IsUntranslated(string locale) => locale.Split('.', '@')[0] is "C" or "POSIX";
}
