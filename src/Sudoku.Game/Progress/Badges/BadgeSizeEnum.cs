namespace Sudoku.Game.Progress.Badges;

/// <summary>How large a badge is drawn.</summary>
public enum BadgeSizeEnum { Small, Medium, Big, Large }

/// <summary>Measures badge sizes and steps through them.</summary>
public static class BadgeSizeEnum_Extension
{
    public const BadgeSizeEnum EnumMin = BadgeSizeEnum.Small;
    public const BadgeSizeEnum EnumMax = BadgeSizeEnum.Large;

    /// <summary>The length of a side, in canvas units.</summary>
    public static float ToFloat(this BadgeSizeEnum size) => size switch
    {
        BadgeSizeEnum.Small => 250,
        BadgeSizeEnum.Big => 350,
        BadgeSizeEnum.Large => 450,
        _ => 300,
    };

    public static BadgeSizeEnum Next(this BadgeSizeEnum size) => size == EnumMax ? size : size + 1;

    public static BadgeSizeEnum Previous(this BadgeSizeEnum size) => size == EnumMin ? size : size - 1;
}
