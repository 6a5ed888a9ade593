/*
 * Holds the keys of the quests' conditions, names and reward words. The normal, custom, calendar
 * and kiosk conditions have two keys each, the second for the singular, so code that shows one
 * must choose between them by the count; the tier and meta conditions have a single key.
 */
namespace Sudoku.Game.Presentation.Languages.Keys;

// The quests.
public static partial class Strings
{
    public const string ConditionTier = "<CONDITION_TIER>";
    public const string ConditionNormal = "<CONDITION_NORMAL>";
    public const string ConditionNormalSingle = "<CONDITION_NORMAL_SINGLE>";
    public const string ConditionCustom = "<CONDITION_CUSTOM>";
    public const string ConditionCustomSingle = "<CONDITION_CUSTOM_SINGLE>";
    public const string ConditionCalendar = "<CONDITION_CALENDAR>";
    public const string ConditionCalendarSingle = "<CONDITION_CALENDAR_SINGLE>";
    public const string ConditionKiosk = "<CONDITION_KIOSK>";
    public const string ConditionKioskSingle = "<CONDITION_KIOSK_SINGLE>";
    public const string ConditionMeta = "<CONDITION_META>";
    public const string QuestNameMeta = "<QUEST_NAME_META>";
    public const string QuestNameKiosk = "<QUEST_NAME_KIOSK>";
    public const string Reward = "<REWARD>";
    public const string Trophy = "<TROPHY>";
    public const string Collect = "<COLLECT>";
}
