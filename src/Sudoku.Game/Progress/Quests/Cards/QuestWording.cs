/*
 * Describe picks a translation key by the kind of quest and by whether the target is 1, fills in
 * the progress and joins the result to a prefix that names the tier.
 */
namespace Sudoku.Game.Progress.Quests.Cards;

/// <summary>Puts quests into words, in the selected language.</summary>
public static class QuestWording
{
    /// <summary>The tier, then what there is to do; null for an unknown kind of quest.</summary>
    public static string? Describe(string type, int tier, string progress, int target)
    {
        // A target of 1 has its own wording, except for Meta, which has one wording for all
        // targets.
        var key = (type, isSingle: target == 1) switch
        {
            (QuestTypes.Normal, var isSingle) => isSingle ? Strings.ConditionNormalSingle : Strings.ConditionNormal,
            (QuestTypes.Custom, var isSingle) => isSingle ? Strings.ConditionCustomSingle : Strings.ConditionCustom,
            (QuestTypes.Calendar, var isSingle) => isSingle ? Strings.ConditionCalendarSingle : Strings.ConditionCalendar,
            (QuestTypes.Kiosk, var isSingle) => isSingle ? Strings.ConditionKioskSingle : Strings.ConditionKiosk,
            (QuestTypes.Meta, _) => Strings.ConditionMeta,
            _ => null,
        };
        if (key is null)
        {
            return null;
        }

        var roman = tier.ToRoman();
        // Meta gets the tier as its second value where the other kinds get the target.
        var task = Localization.Translate(key, progress, type == QuestTypes.Meta ? roman : $"{target}");
        var (prefix, joiner) = type == QuestTypes.Kiosk
            ? ($"{Localization.Translate(Strings.Kiosk)} {roman}", ": ")
            : (Localization.Translate(Strings.ConditionTier, roman), " ");
        return Trim(prefix) + joiner + Trim(task);
    }

    /// <summary>
    /// Strips spaces only. Text made up of nothing but spaces shrinks to one space, and empty text
    /// stays empty.
    /// </summary>
    private static string Trim(string text) => text.Length > 0 && text.Trim(' ') is "" ? " " : text.Trim(' ');
}
