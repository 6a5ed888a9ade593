namespace Sudoku.Game.UI.Kit;

/// <summary>The house's dimensions, in units of a screen of 1080x1920.</summary>
public static class Measures
{
    public const float ScreenWidth = 1080;
    public const float ScreenHeight = 1920;
    public const float Margin = 54;
    public const float Gap = 30;
    public const float ToolBarHeight = 180;
    public const float BandHeight = 104;

    /// <summary>Where a screen's own content begins, under the tool bar and the band.</summary>
    public const float HeaderHeight = ToolBarHeight + BandHeight;

    public const float ButtonHeight = 124;
    public const float IconSize = 64;
    public const float CardRadius = 36;
    public const float DialogRadius = 56;
    public const float DialogWidth = 936;
    public const float SmallestText = 26;
}
