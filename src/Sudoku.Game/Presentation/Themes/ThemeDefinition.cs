namespace Sudoku.Game.Presentation.Themes;

/// <summary>The vocabulary of a theme. Only colours have fixed names; screens name sprites, texts and numbers freely.</summary>
public static class ThemeDefinition
{
    public static List<string> GetElements(ThemeSourceEnum source, ThemeSourceMembersEnum member) =>
        member == ThemeSourceMembersEnum.SettingsColors
            ? [.. ThemeColors.All.Where(element => element.Source == source).Select(element => element.Name)]
            : [];

    public static List<string> GetElements(int source, int member) =>
        GetElements((ThemeSourceEnum)source, (ThemeSourceMembersEnum)member);
}
