using Sudoku.Game.Flow.Profiles;

namespace Sudoku.Game.Classic;

/// <summary>The figures of a game, as the board and its pop-ups write them.</summary>
internal static class PlayTexts
{
    /// <summary>"Errors 1/3", or the count alone where errors cannot lose the game.</summary>
    public static string Errors(int errors, int lives) =>
        $"{Localization.Translate(Strings.Errors)} {errors}{(lives == 0 || Profile.instance.Infinitetry ? "" : $"/{lives}")}";

    public static string Time(int seconds) => TimeSpan.FromSeconds(seconds).ToString_DaysToSeconds_digitalFormat_short();
}
