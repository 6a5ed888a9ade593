/*
 * Gives the view's selection, animation and error code its colours by role. Nothing is stored
 * here, but a cell keeps the colour it was last given, which is why ThemeChanged paints the board
 * again. The selection code takes the Annotation set instead of its Grid counterparts while
 * gc.Anotations is on.
 */
namespace Sudoku.Game.Classic.Board;

// The colours of both boards, as the theme has them at the moment they are read.
public partial class UIManager
{
    public static Color GridColor_BG => ThemeColors.Grid_BG.Color();
    /// <summary>
    /// Also marks a cursor cell with a wrong digit, since ColorTheSquare uses the filled colour
    /// only for a correct, selected digit.
    /// </summary>
    public static Color GridColor_Selected_Empty => ThemeColors.Grid_Color_Selected_Empty.Color();
    public static Color GridColor_Selected_Filled => ThemeColors.Grid_Color_Selected_Filled.Color();
    public static Color GridColor_Similars => ThemeColors.Grid_Color_Similars.Color();
    public static Color GridColor_Crossed => ThemeColors.Grid_Color_Crossed.Color();
    public static Color GridColor_Bad => ThemeColors.Grid_Color_Bad.Color();
    public static Color Annotation_Selected_Empty => ThemeColors.Annotation_Selected_Empty.Color();
    public static Color Annotation_Selected_Filled => ThemeColors.Annotation_Selected_Filled.Color();
    public static Color Annotation_Similars => ThemeColors.Annotation_Similars.Color();
    public static Color Annotation_Crossed => ThemeColors.Annotation_Crossed.Color();
    public static Color GridColor_StartAnimation => ThemeColors.Grid_Color_Start_Animation.Color();
    public static Color GridColor_CompletedAnimation => ThemeColors.Grid_Color_Completed_Animation.Color();
    /// <summary>
    /// ColorHelper's tint for the selected cell; ColorTheSquare, run after it, paints over this.
    /// </summary>
    public static Color SelectedColor => ThemeColors.Selected_Color.Color();
    public static Color FontColor_FixedText => ThemeColors.Font_Color_Fixed_Text.Color();
    public static Color FontColor_OKText => ThemeColors.Font_Color_OK_Text.Color();
    public static Color FontColor_SelectedText => ThemeColors.Font_Color_Selected_Text.Color();
    public static Color FontColor_BadText => ThemeColors.Font_Color_Bad_Text.Color();
    public static Color FixedColor_Numbers => ThemeColors.Fixed_Color_Numbers.Color();
    public static Color AllFound_Numbers => ThemeColors.All_Found_Numbers.Color();
    /// <summary>
    /// With 3 lives, 0 or 1 errors show this colour and 2 show the red one.
    /// </summary>
    public static Color TopErrorPanel_OKColor => ThemeColors.Top_Error_Panel_OK_Color.Color();
    public static Color TopErrorPanel_RedColor => ThemeColors.Top_Error_Panel_Red_Color.Color();

    public static Color GetColor(string key) => new ThemeElement(ThemeSourceEnum.Game, key).Color();
}
