namespace Sudoku.Game.Progress.Quests.Cards;

/// <summary>What tells one kind of quest from another: its name, its emblem and the colour of its way of playing.</summary>
public sealed record QuestLook(
    string Type, string NameKey, Sprite Icon, Tone Accent, ThemeElement IconColor, ThemeElement BarColor)
{
    public static IReadOnlyList<QuestLook> All { get; } =
    [
        new(QuestTypes.Normal, Strings.Levels, Art.Levels, Tone.Levels,
            ThemeColors.QuestSlate_NormalGame_Icon, ThemeColors.QuestSlate_NormalGame_Bar),
        new(QuestTypes.Custom, Strings.CustomGame, Art.Gauge, Tone.Custom,
            ThemeColors.QuestSlate_CustomGame_Icon, ThemeColors.QuestSlate_CustomGame_Bar),
        new(QuestTypes.Calendar, Strings.DailyChallenge, Art.Calendar, Tone.Daily,
            ThemeColors.QuestSlate_CalendarGame_Icon, ThemeColors.QuestSlate_CalendarGame_Bar),
        new(QuestTypes.Meta, Strings.QuestNameMeta, Art.Trophy, Tone.Levels,
            ThemeColors.QuestSlate_MetaGame_Icon, ThemeColors.QuestSlate_MetaGame_Bar),
        new(QuestTypes.Kiosk, Strings.QuestNameKiosk, Art.Book, Tone.Books,
            ThemeColors.QuestSlate_Kiosk_Icon, ThemeColors.QuestSlate_Kiosk_Bar),
    ];

    /// <summary>An unknown kind looks like the levels.</summary>
    public static QuestLook Of(string type) => All.FirstOrDefault(look => look.Type == type, All[0]);
}
