using Sudoku.Game.Progress.Badges.Views;

namespace Sudoku.Game.Progress.Badges;

/// <summary>The identity of a badge. Two are equal when all five fields are; fields that a kind does not use are 0.</summary>
public sealed record Badge_Parameters
{
    public int Month;
    public int Year;

    /// <summary>The tier of a star or quest badge; the mode of a book badge, from 1 to 5.</summary>
    public int Number1;

    /// <summary>The book of a book badge.</summary>
    public int Number2;

    public BadgeTypeEnum BadgeType;

    public static Badge_Parameters OfMonth(int month, int year) =>
        new() { BadgeType = BadgeTypeEnum.Calendar, Month = month, Year = year };

    public override string ToString() => $"Badge: {BadgeType} " + BadgeType switch
    {
        BadgeTypeEnum.Kiosk => $"GameMode: {Badge_Kiosk.IntToEnum(Number1)} Book: {Number2}",
        BadgeTypeEnum.Calendar => $"Year: {Year} Month: {Month}",
        _ => $"Tier: {Number1}",
    };
}

/// <summary>What a badge is earned for: stars, a month of challenges, a round of quests or a puzzle book.</summary>
public enum BadgeTypeEnum { Elo, Calendar, Meta, Kiosk }
