/*
 * Turns time spans and whole numbers into display text. The span formats share Days for the day
 * prefix and, in the lettered forms, Hms for the rest; they differ in whether days stand apart or
 * are counted into the hours.
 */
namespace Sudoku.Game.Core;

public static partial class Extensions
{
    /// <summary>
    /// Must stay in descending order with the subtractive pairs included, since ToRoman takes the
    /// largest value that fits: without 900, "CM" would come out as "DCCCC".
    /// </summary>
    private static readonly (int Value, string Symbol)[] RomanNumerals =
    [
        (1000, "M"), (900, "CM"), (500, "D"), (400, "CD"), (100, "C"), (90, "XC"), (50, "L"), (40, "XL"),
        (10, "X"), (9, "IX"), (5, "V"), (4, "IV"), (1, "I"),
    ];

    /// <summary>"05:07", or "1d 02:03:04": the form of the level timers.</summary>
    public static string ToString_DaysToSeconds_digitalFormat_short(this TimeSpan span) =>
        $"{Days(span)}{(span.Hours > 0 ? $"{span.Hours:00}:" : "")}{span.Minutes:00}:{span.Seconds:00}";

    /// <summary>"00:05:07", or "1d 02:03:04".</summary>
    public static string ToString_DaysToSeconds_digitalFormat(this TimeSpan span) =>
        $"{Days(span)}{span.Hours:00}:{span.Minutes:00}:{span.Seconds:00}";

    /// <summary>"05m 07s", or "1d 02h 03m 04s".</summary>
    public static string ToString_DaysToSeconds_hmsFormat(this TimeSpan span) => Days(span) + Hms(span.Hours, span);

    /// <summary>"05m 07s", or "26h 03m 04s".</summary>
    public static string ToString_HourToSeconds_hmsFormat(this TimeSpan span) => Hms((int)span.TotalHours, span);

    /// <summary>The numeral of 1 to 3999; empty for 0.</summary>
    public static string ToRoman(this int number)
    {
        if (number is < 0 or > 3999)
        {
            throw new ArgumentOutOfRangeException("insert value betwheen 1 and 3999");
        }

        string numeral = "";
        foreach (var (value, symbol) in RomanNumerals)
        {
            // A symbol repeats while its value still fits: 1994 gives M, CM, XC, IV, leaving 994,
            // 94, 4, 0.
            for (; number >= value; number -= value)
            {
                numeral += symbol;
            }
        }

        return numeral;
    }

    /// <summary>
    /// Carries its own trailing space, so callers join it directly.
    /// </summary>
    private static string Days(TimeSpan span) => span.Days == 0 ? "" : $"{span.Days}d ";

    /// <summary>
    /// Zero hours or minutes are left out, even in the middle: 1 hour and 5 seconds give "01h 05s".
    /// </summary>
    private static string Hms(int hours, TimeSpan span) =>
        $"{(hours == 0 ? "" : $"{hours:00}h ")}{(span.Minutes == 0 ? "" : $"{span.Minutes:00}m ")}{span.Seconds:00}s";
}
