/*
 * Builds a list of theme elements, each pairing a source within the theme with the name of a
 * colour in it. Every field calls Define, which takes the name from the field, adds the element to
 * Defined and gives it back, so one declaration makes both the field and its entry in All. The
 * initializers run together, from top to bottom, before any field is first read, so All is
 * complete whenever it is reached. The fields hold no colour themselves: that depends on the theme
 * in which the element is looked up.
 */
using System.Runtime.CompilerServices;
using static Sudoku.Game.Presentation.Themes.ThemeSourceEnum;

namespace Sudoku.Game.Presentation.Themes;

/// <summary>Every named colour of a theme. A field bears the name that theme files and remote overrides use.</summary>
public static class ThemeColors
{
    /// <summary>
    /// Must stay above the fields. Static initializers run in the order of the text, so a field
    /// declared earlier would call Define while this is still null, and the exception would make
    /// the whole class unusable.
    /// </summary>
    private static readonly List<ThemeElement> Defined = [];

    /// <summary>
    /// This group writes the enum's name in full because, inside the namespace Sudoku.Game, the
    /// bare word Game means that namespace, which is found before the using static. The sources of
    /// the other groups have no such clash and can stand alone.
    /// </summary>
    public static readonly ThemeElement Grid_Color_Similars = Define(ThemeSourceEnum.Game);
    public static readonly ThemeElement Grid_Color_Selected_Empty = Define(ThemeSourceEnum.Game);
    public static readonly ThemeElement Grid_Color_Selected_Filled = Define(ThemeSourceEnum.Game);
    public static readonly ThemeElement Grid_Color_Crossed = Define(ThemeSourceEnum.Game);
    public static readonly ThemeElement Grid_Color_Bad = Define(ThemeSourceEnum.Game);
    /// <summary>
    /// These four repeat the endings of the Grid_Color elements above: Similars, Selected_Empty,
    /// Selected_Filled and Crossed. Grid_Color_Bad has no partner among them.
    /// </summary>
    public static readonly ThemeElement Annotation_Similars = Define(ThemeSourceEnum.Game);
    public static readonly ThemeElement Annotation_Selected_Empty = Define(ThemeSourceEnum.Game);
    public static readonly ThemeElement Annotation_Selected_Filled = Define(ThemeSourceEnum.Game);
    public static readonly ThemeElement Annotation_Crossed = Define(ThemeSourceEnum.Game);
    public static readonly ThemeElement Grid_Color_Start_Animation = Define(ThemeSourceEnum.Game);
    public static readonly ThemeElement Grid_Color_Completed_Animation = Define(ThemeSourceEnum.Game);
    /// <summary>
    /// The Font_Color family is not all in one place: Font_Color_Selected_Text is declared near the
    /// end of this group.
    /// </summary>
    public static readonly ThemeElement Font_Color_Fixed_Text = Define(ThemeSourceEnum.Game);
    public static readonly ThemeElement Font_Color_OK_Text = Define(ThemeSourceEnum.Game);
    public static readonly ThemeElement Font_Color_Bad_Text = Define(ThemeSourceEnum.Game);
    public static readonly ThemeElement Fixed_Color_Numbers = Define(ThemeSourceEnum.Game);
    public static readonly ThemeElement All_Found_Numbers = Define(ThemeSourceEnum.Game);
    public static readonly ThemeElement Selected_Color = Define(ThemeSourceEnum.Game);
    public static readonly ThemeElement Top_Error_Panel_OK_Color = Define(ThemeSourceEnum.Game);
    public static readonly ThemeElement Top_Error_Panel_Red_Color = Define(ThemeSourceEnum.Game);
    public static readonly ThemeElement Top_BG_Normal = Define(ThemeSourceEnum.Game);
    public static readonly ThemeElement Top_BG_Challenge = Define(ThemeSourceEnum.Game);
    public static readonly ThemeElement Background_Color = Define(ThemeSourceEnum.Game);
    /// <summary>
    /// The prefixes Buttons, ButtonNumber and ButtonsNumber all occur in this group. Each spelling
    /// is part of a recorded name, so evening them out would change the names that are looked up.
    /// </summary>
    public static readonly ThemeElement Buttons_Color = Define(ThemeSourceEnum.Game);
    public static readonly ThemeElement Buttons_Color_Text = Define(ThemeSourceEnum.Game);
    public static readonly ThemeElement ButtonNumber_TextColor = Define(ThemeSourceEnum.Game);
    public static readonly ThemeElement Grid_Outside_Border = Define(ThemeSourceEnum.Game);
    public static readonly ThemeElement Grid_Inner_Border = Define(ThemeSourceEnum.Game);
    /// <summary>
    /// In the address "Normal:0:2:Grid_BG" the last part is this field's name, and the 2 before it
    /// stands for SettingsColors. Renaming the field would leave such an address pointing at a name
    /// no longer defined here.
    /// </summary>
    public static readonly ThemeElement Grid_BG = Define(ThemeSourceEnum.Game);
    /// <summary>
    /// The Top_Button elements come in sets of five with the same endings: Color, Back_Final,
    /// Icon_Final, High_Final and Text_Final. Normal and Challenge follow here, and Custom comes
    /// further down.
    /// </summary>
    public static readonly ThemeElement Top_Button_Normal_Color = Define(ThemeSourceEnum.Game);
    public static readonly ThemeElement Top_Button_Normal_Back_Final = Define(ThemeSourceEnum.Game);
    public static readonly ThemeElement Top_Button_Normal_Icon_Final = Define(ThemeSourceEnum.Game);
    public static readonly ThemeElement Top_Button_Normal_High_Final = Define(ThemeSourceEnum.Game);
    public static readonly ThemeElement Top_Button_Normal_Text_Final = Define(ThemeSourceEnum.Game);
    public static readonly ThemeElement Top_Button_Challenge_Color = Define(ThemeSourceEnum.Game);
    public static readonly ThemeElement Top_Button_Challenge_Back_Final = Define(ThemeSourceEnum.Game);
    public static readonly ThemeElement Top_Button_Challenge_Icon_Final = Define(ThemeSourceEnum.Game);
    public static readonly ThemeElement Top_Button_Challenge_High_Final = Define(ThemeSourceEnum.Game);
    public static readonly ThemeElement Top_Button_Challenge_Text_Final = Define(ThemeSourceEnum.Game);
    public static readonly ThemeElement Buttons_Final_Anim_Color = Define(ThemeSourceEnum.Game);
    public static readonly ThemeElement ButtonsNumber_Final_Anim_Color = Define(ThemeSourceEnum.Game);
    public static readonly ThemeElement Buttons_Notation_Off_Color = Define(ThemeSourceEnum.Game);
    public static readonly ThemeElement Buttons_Notation_On_Color = Define(ThemeSourceEnum.Game);
    public static readonly ThemeElement Annotation_Font_Color = Define(ThemeSourceEnum.Game);
    /// <summary>
    /// Completes the Normal and Challenge elements above with a Custom background and a third set
    /// of five. Their place affects only their position in All, not how they are looked up.
    /// </summary>
    public static readonly ThemeElement Top_BG_Custom = Define(ThemeSourceEnum.Game);
    public static readonly ThemeElement Top_Button_Custom_Color = Define(ThemeSourceEnum.Game);
    public static readonly ThemeElement Top_Button_Custom_Back_Final = Define(ThemeSourceEnum.Game);
    public static readonly ThemeElement Top_Button_Custom_Icon_Final = Define(ThemeSourceEnum.Game);
    public static readonly ThemeElement Top_Button_Custom_High_Final = Define(ThemeSourceEnum.Game);
    public static readonly ThemeElement Top_Button_Custom_Text_Final = Define(ThemeSourceEnum.Game);
    public static readonly ThemeElement Font_Color_Selected_Text = Define(ThemeSourceEnum.Game);
    public static readonly ThemeElement Grid_Color_Warning = Define(ThemeSourceEnum.Game);
    /// <summary>
    /// The spelling of this name and the next is what Define records, so it has to stay as it is
    /// for as long as themes use it.
    /// </summary>
    public static readonly ThemeElement Skyscrapper_FixedNumber = Define(ThemeSourceEnum.Game);
    public static readonly ThemeElement Skyscrapper_DisabledNumber = Define(ThemeSourceEnum.Game);
    /// <summary>
    /// Kiosk elements are spread over several sources: these two are in Game, while others are in
    /// WinPopUp and QuestsPopUp.
    /// </summary>
    public static readonly ThemeElement KioskShelf = Define(ThemeSourceEnum.Game);
    public static readonly ThemeElement KioskTopAwning = Define(ThemeSourceEnum.Game);
    public static readonly ThemeElement KillerBorders = Define(ThemeSourceEnum.Game);
    public static readonly ThemeElement KillerText = Define(ThemeSourceEnum.Game);
    public static readonly ThemeElement DiamondLinks = Define(ThemeSourceEnum.Game);
    public static readonly ThemeElement DiamondLinks_big = Define(ThemeSourceEnum.Game);
    public static readonly ThemeElement Hint_Golden = Define(ThemeSourceEnum.Game);

    /// <summary>
    /// From here on the elements name another source. The source is part of the element, so moving
    /// a field to another group means changing its argument as well as its place.
    /// </summary>
    public static readonly ThemeElement ToolBar_BG_Color = Define(ToolBar);
    public static readonly ThemeElement ToolBar_BG_Border_Color = Define(ToolBar);
    public static readonly ThemeElement ToolBar_Button_Color = Define(ToolBar);
    public static readonly ThemeElement ToolBar_Button_Color_Final = Define(ToolBar);
    public static readonly ThemeElement ToolBar_Banda_Text_Color = Define(ToolBar);
    public static readonly ThemeElement ToolBar_Banda_Icon_Color = Define(ToolBar);
    /// <summary>
    /// Each Banda kind has two elements, a BaseColor and a TopGradient. A new kind needs both to
    /// match the six that are here: Normal, Calendar, Custom, Grey, Quest and Orange.
    /// </summary>
    public static readonly ThemeElement Banda_Normal_BaseColor = Define(ToolBar);
    public static readonly ThemeElement Banda_Normal_TopGradient = Define(ToolBar);
    public static readonly ThemeElement Banda_Calendar_BaseColor = Define(ToolBar);
    public static readonly ThemeElement Banda_Calendar_TopGradient = Define(ToolBar);
    public static readonly ThemeElement Banda_Custom_BaseColor = Define(ToolBar);
    public static readonly ThemeElement Banda_Custom_TopGradient = Define(ToolBar);
    public static readonly ThemeElement Banda_Grey_BaseColor = Define(ToolBar);
    public static readonly ThemeElement Banda_Grey_TopGradient = Define(ToolBar);
    public static readonly ThemeElement ToolBar_Top_Text_Color = Define(ToolBar);
    public static readonly ThemeElement ToolBar_Top_Separator_Color = Define(ToolBar);
    public static readonly ThemeElement Banda_Quest_BaseColor = Define(ToolBar);
    public static readonly ThemeElement Banda_Quest_TopGradient = Define(ToolBar);
    /// <summary>
    /// Belongs to the ToolBar source although its name has no prefix to show it; only the argument
    /// of Define decides the source.
    /// </summary>
    public static readonly ThemeElement NotificationColor = Define(ToolBar);
    public static readonly ThemeElement Banda_Orange_BaseColor = Define(ToolBar);
    public static readonly ThemeElement Banda_Orange_TopGradient = Define(ToolBar);

    /// <summary>
    /// BG_Color is a different element from Background_Color in the Game group: both the source and
    /// the name differ, so setting one leaves the other as it was.
    /// </summary>
    public static readonly ThemeElement BG_Color = Define(Background);
    public static readonly ThemeElement BG_Accent_1 = Define(Background);
    public static readonly ThemeElement BG_Accent_2 = Define(Background);

    public static readonly ThemeElement Lids_BG = Define(StatsScreen);
    public static readonly ThemeElement Lids_Border = Define(StatsScreen);
    public static readonly ThemeElement Lids_Text = Define(StatsScreen);
    public static readonly ThemeElement Lids_Text_Selected = Define(StatsScreen);
    public static readonly ThemeElement Lids_Text_Highlight = Define(StatsScreen);
    /// <summary>
    /// Lids and CustomLids do not mirror each other. CustomLids has a selected form for both text
    /// and back, while Lids has one for text only, plus a border and a highlight.
    /// </summary>
    public static readonly ThemeElement CustomLids_Text = Define(StatsScreen);
    public static readonly ThemeElement CustomLids_Text_Selected = Define(StatsScreen);
    public static readonly ThemeElement CustomLids_Back = Define(StatsScreen);
    public static readonly ThemeElement CustomLids_Back_Selected = Define(StatsScreen);
    public static readonly ThemeElement StatsPanels_BG = Define(StatsScreen);
    public static readonly ThemeElement StatsPanels_Border = Define(StatsScreen);
    public static readonly ThemeElement StatsPanels_Separator = Define(StatsScreen);
    public static readonly ThemeElement StatsPanels_Text = Define(StatsScreen);
    public static readonly ThemeElement StatsPanels_Text_StarAccent = Define(StatsScreen);

    public static readonly ThemeElement Win_Background = Define(WinPopUp);
    public static readonly ThemeElement Win_Background_Border = Define(WinPopUp);
    public static readonly ThemeElement Win_BackShine = Define(WinPopUp);
    public static readonly ThemeElement Win_Text = Define(WinPopUp);
    public static readonly ThemeElement Win_TipText = Define(WinPopUp);
    public static readonly ThemeElement Win_Icons = Define(WinPopUp);
    /// <summary>
    /// The title's background takes two elements here, a top and a bottom gradient, as does the new
    /// record below. Its counterpart in the LosePopUp group has a single Background.
    /// </summary>
    public static readonly ThemeElement WinTitle_TopGradient = Define(WinPopUp);
    public static readonly ThemeElement WinTitle_BottomGradient = Define(WinPopUp);
    public static readonly ThemeElement WinTitle_Border = Define(WinPopUp);
    public static readonly ThemeElement WinTitle_Text = Define(WinPopUp);
    public static readonly ThemeElement Win_WinButtonText = Define(WinPopUp);
    public static readonly ThemeElement Win_NewRecordText = Define(WinPopUp);
    public static readonly ThemeElement Win_NewRecord_TopGradient = Define(WinPopUp);
    public static readonly ThemeElement Win_NewRecord_BottomGradient = Define(WinPopUp);
    /// <summary>
    /// The two Skip elements are looked up in the WinPopUp source, in spite of their own prefix.
    /// </summary>
    public static readonly ThemeElement Skip_Title = Define(WinPopUp);
    public static readonly ThemeElement Skip_Border = Define(WinPopUp);
    public static readonly ThemeElement Win_KioskVisualBack = Define(WinPopUp);

    /// <summary>
    /// Lose_ and LoseTitle_ are separate families within one source: each has its own Background,
    /// Border and Text.
    /// </summary>
    public static readonly ThemeElement Lose_Background = Define(LosePopUp);
    public static readonly ThemeElement Lose_Border = Define(LosePopUp);
    public static readonly ThemeElement LoseTitle_Background = Define(LosePopUp);
    public static readonly ThemeElement LoseTitle_Border = Define(LosePopUp);
    public static readonly ThemeElement LoseTitle_Text = Define(LosePopUp);
    public static readonly ThemeElement Lose_Text = Define(LosePopUp);
    public static readonly ThemeElement Lose_ContinueText = Define(LosePopUp);
    public static readonly ThemeElement Lose_RestartText = Define(LosePopUp);
    public static readonly ThemeElement Lose_Separator = Define(LosePopUp);

    public static readonly ThemeElement CustomDiff_BackGround = Define(CustomDiffPopUp);
    public static readonly ThemeElement CustomDiff_TitleBackground = Define(CustomDiffPopUp);
    public static readonly ThemeElement CustomDiff_TitleBorder = Define(CustomDiffPopUp);
    public static readonly ThemeElement CustomDiff_Text = Define(CustomDiffPopUp);
    public static readonly ThemeElement CustomDiff_Icon = Define(CustomDiffPopUp);
    public static readonly ThemeElement CustomDiff_Continue = Define(CustomDiffPopUp);
    /// <summary>
    /// Only Text and Continue have a second element ending in _Click; the background, title and
    /// icon elements have one form.
    /// </summary>
    public static readonly ThemeElement CustomDiff_Text_Click = Define(CustomDiffPopUp);
    public static readonly ThemeElement CustomDiff_Continue_Click = Define(CustomDiffPopUp);

    /// <summary>
    /// The names of this group share the prefix Settings_, which is part of each name and not added
    /// by Define: the element's name is the whole field name.
    /// </summary>
    public static readonly ThemeElement Settings_BackGround = Define(SettingsPopUp);
    public static readonly ThemeElement Settings_NormalText = Define(SettingsPopUp);
    public static readonly ThemeElement Settings_ButtonsText = Define(SettingsPopUp);
    public static readonly ThemeElement Settings_Separators = Define(SettingsPopUp);
    public static readonly ThemeElement Settings_LangArrows = Define(SettingsPopUp);

    /// <summary>
    /// The Button_ names here say nothing of their source, LevelsCalendar. They are separate from
    /// the Buttons_ elements of the Game group.
    /// </summary>
    public static readonly ThemeElement Button_Text_Default = Define(LevelsCalendar);
    public static readonly ThemeElement Button_Text_Empty = Define(LevelsCalendar);
    public static readonly ThemeElement Button_Text_LockedBehind = Define(LevelsCalendar);
    public static readonly ThemeElement Button_Text_LockedAhead = Define(LevelsCalendar);
    public static readonly ThemeElement Button_Text_Selected = Define(LevelsCalendar);
    public static readonly ThemeElement Button_Text_Star1 = Define(LevelsCalendar);
    public static readonly ThemeElement Button_Text_Star2 = Define(LevelsCalendar);
    public static readonly ThemeElement Button_Text_Star3 = Define(LevelsCalendar);
    public static readonly ThemeElement Button_Text_Unlocked = Define(LevelsCalendar);
    /// <summary>
    /// There are fewer backs than texts: only Default, Empty, LockedBehind and LockedAhead have
    /// one. Code that swaps Text for Back in a name would find no element here for Selected,
    /// Unlocked or the three Star states.
    /// </summary>
    public static readonly ThemeElement Button_Back_Default = Define(LevelsCalendar);
    public static readonly ThemeElement Button_Back_Empty = Define(LevelsCalendar);
    public static readonly ThemeElement Button_Back_LockedBehind = Define(LevelsCalendar);
    public static readonly ThemeElement Button_Back_LockedAhead = Define(LevelsCalendar);
    public static readonly ThemeElement LevelsMenu_BottomScrollTexts = Define(LevelsCalendar);
    public static readonly ThemeElement LevelsMenu_BottomScrollArrows = Define(LevelsCalendar);
    public static readonly ThemeElement Calendar_MonthText = Define(LevelsCalendar);
    public static readonly ThemeElement Calendar_MonthArrows = Define(LevelsCalendar);
    public static readonly ThemeElement Calendar_WeekDays = Define(LevelsCalendar);

    /// <summary>
    /// All but one of the names in this group begin with PopUp_; Delete_Error_BG shares the source
    /// without the prefix.
    /// </summary>
    public static readonly ThemeElement PopUp_Background = Define(SmallPopUps);
    public static readonly ThemeElement PopUp_TitleBackground = Define(SmallPopUps);
    public static readonly ThemeElement PopUp_TitleBorder = Define(SmallPopUps);
    public static readonly ThemeElement PopUp_TitleText = Define(SmallPopUps);
    public static readonly ThemeElement PopUp_Text = Define(SmallPopUps);
    public static readonly ThemeElement PopUp_YesText = Define(SmallPopUps);
    public static readonly ThemeElement PopUp_NoText = Define(SmallPopUps);
    public static readonly ThemeElement Delete_Error_BG = Define(SmallPopUps);
    public static readonly ThemeElement PopUp_Separator = Define(SmallPopUps);
    public static readonly ThemeElement PopUp_Border = Define(SmallPopUps);

    public static readonly ThemeElement QuestSlate_Shadow = Define(QuestsPopUp);
    public static readonly ThemeElement QuestSlate_BG = Define(QuestsPopUp);
    public static readonly ThemeElement QuestSlate_Text = Define(QuestsPopUp);
    /// <summary>
    /// Five kinds follow, each with an Icon and a Bar: NormalGame, CustomGame, CalendarGame,
    /// MetaGame and Kiosk. A kind added with only one of them would break the pattern.
    /// </summary>
    public static readonly ThemeElement QuestSlate_NormalGame_Icon = Define(QuestsPopUp);
    public static readonly ThemeElement QuestSlate_NormalGame_Bar = Define(QuestsPopUp);
    public static readonly ThemeElement QuestSlate_CustomGame_Icon = Define(QuestsPopUp);
    public static readonly ThemeElement QuestSlate_CustomGame_Bar = Define(QuestsPopUp);
    public static readonly ThemeElement QuestSlate_CalendarGame_Icon = Define(QuestsPopUp);
    public static readonly ThemeElement QuestSlate_CalendarGame_Bar = Define(QuestsPopUp);
    public static readonly ThemeElement QuestSlate_MetaGame_Icon = Define(QuestsPopUp);
    public static readonly ThemeElement QuestSlate_MetaGame_Bar = Define(QuestsPopUp);
    public static readonly ThemeElement QuestSlate_Kiosk_Icon = Define(QuestsPopUp);
    public static readonly ThemeElement QuestSlate_Kiosk_Bar = Define(QuestsPopUp);
    public static readonly ThemeElement QuestSlate_StarRewardText = Define(QuestsPopUp);
    public static readonly ThemeElement QuestSlate_ClaimText = Define(QuestsPopUp);

    /// <summary>All of the above, in their order.</summary>
    public static IReadOnlyList<ThemeElement> All => Defined;

    /// <summary>
    /// The compiler fills in the name with that of the field being initialized, so callers pass
    /// only the source. Field names are unique within a class, so no two elements share a name,
    /// even across sources. Calling this from a method would record the method's name instead.
    /// </summary>
    private static ThemeElement Define(ThemeSourceEnum source, [CallerMemberName] string name = "")
    {
        // Elements are appended, so All follows the order of the declarations, and inserting a
        // field shifts the index of each one after it.
        Defined.Add(new ThemeElement(source, name));
        // Gives back the entry just added, so that the field and the list agree on the same source
        // and name.
        return Defined[^1];
    }
}
