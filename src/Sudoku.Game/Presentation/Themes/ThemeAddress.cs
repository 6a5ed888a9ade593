using System.Globalization;

namespace Sudoku.Game.Presentation.Themes;

/// <summary>The kinds of table within a theme source. Remote overrides name them by number.</summary>
public enum ThemeSourceMembersEnum
{
    SpecificElements = 0,
    CommonElements = 1,
    SettingsColors = 2,
    SettingsStrings = 3,
    SettingsFloats = 4,
}

/// <summary>The address of one value of one theme, written as in "Normal:0:2:Grid_BG".</summary>
public sealed record ThemeAddress(
    string ThemeID = "", ThemeSourceEnum Source = default, ThemeSourceMembersEnum Member = default, string PropertyID = "")
{
    /// <summary>Null unless the text has four parts. A source or member that is no number reads as 0.</summary>
    public static ThemeAddress? FromString(string? text)
    {
        if (text is null)
        {
            Trace.LogError("Fallo al deseralizar  en el diccionario de sustuciones de temas\nThe address is missing.");
        }

        return text?.Split(':') is [var theme, var source, var member, var property]
            ? new ThemeAddress(theme, (ThemeSourceEnum)Number(source), (ThemeSourceMembersEnum)Number(member), property)
            : null;

        static int Number(string part) => int.TryParse(part, CultureInfo.InvariantCulture, out var number) ? number : 0;
    }

    public override string ToString() => $"{ThemeID}:{Source:D}:{Member:D}:{PropertyID}";
}
