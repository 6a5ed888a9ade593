/*
 * Takes every tour in each of sixteen languages under the default theme and fails with a list of
 * the faults found.
 */
using Sudoku.Game.Presentation.Themes;
using Sudoku.Tools.Tours;

namespace Sudoku.Tests.WholeGame;

public class ProofreadingTests
{
    private static readonly string[] Languages =
        ["en", "es", "ja", "nl", "zh-CN", "ru", "ko", "pt", "de", "fr", "it", "pl", "sv", "nb", "tr", "id"];

    public static TheoryData<string> Tours => [.. Tour.All.Select(tour => tour.Name)];

    [Theory]
    [MemberData(nameof(Tours))]
    public void Every_text_on_the_tour_is_whole_and_translated_in_all_sixteen_languages(string name)
    {
        Tour tour = Tour.All.Single(tour => tour.Name == name);

        // Languages run side by side, so their tours must not share changing state.
        string[] faults = [.. Languages.AsParallel().SelectMany(language => tour.Take(language, ThemeManager.DEFAULT_THEMEID))];

        Assert.True(faults.Length == 0, string.Join('\n', faults));
    }
}
