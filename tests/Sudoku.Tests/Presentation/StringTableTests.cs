/*
 * Checks how the localization table is read from CSV text or remote members and written back, and
 * how names and system locales map to a LanguageId. The loader returns rows keyed by text key,
 * each mapping languages to texts, beside the list of languages. Describe joins a row in its
 * stored order, so the column order matters in the expected strings.
 */
using Sudoku.Game.Presentation.Languages;
using static Sudoku.Game.Presentation.Languages.LanguageId;

namespace Sudoku.Tests.Presentation;

public sealed class StringTableTests
{
    /// <summary>
    /// A blank or missing cell takes the English text, or failing that a filled one: "uno,," gives
    /// "uno" throughout. Semicolons become commas, the last row of a repeated key wins, and unknown
    /// or repeated language columns are passed over.
    /// </summary>
    [Theory]
    [InlineData("Key,EN,ES\r\n<A>,one; two,uno\r\n", "English=one, two|Spanish=uno")]
    [InlineData("Key,EN,ES\n<A>,one", "English=one|Spanish=one")]
    [InlineData("Key,ES,EN,FR\n<A>,uno,,", "Spanish=uno|English=uno|French=uno")]
    [InlineData("Key,ES,EN,FR\n<A>,uno,one,,spare", "Spanish=uno|English=one|French=one")]
    [InlineData("Key,EN\n<A>,first\n\n,no key\n<A>,second", "English=second")]
    [InlineData("Key,EN,Remarks,ES\n<A>,one,a number,uno", "English=one|Spanish=uno")]
    [InlineData("Key,EN,English,ES\n<A>,one,again,uno", "English=one|Spanish=uno")]
    public void A_row_is_read_by_its_header(string csv, string expected)
    {
        var table = LoadCSVLoader.CalculateDictAndLanguages(csv)!;

        Assert.Equal(expected, Describe(Assert.Single(table.Rows).Value));
        Assert.Equal(table.Languages, table.Rows["<A>"].Keys);
    }

    [Fact]
    public void Remote_rows_take_the_last_header_name_and_skip_copies_of_it()
    {
        // The empty KEY does not displace the header under Keys, and <B> is skipped because its
        // value equals that header. Only <A> remains.
        Dictionary<string, string> members = new() { ["Keys"] = "FR,EN", ["KEY"] = "", ["<A>"] = "un,one", ["<B>"] = "FR,EN" };

        var table = LoadCSVLoader.CalculateDictAndLanguages(members)!;

        Assert.Equal("French=un|English=one", Describe(Assert.Single(table.Rows).Value));
        Assert.Null(LoadCSVLoader.CalculateDictAndLanguages(new Dictionary<string, string> { ["<A>"] = "one" }));
    }

    [Fact]
    public void What_is_read_is_written_back_the_same()
    {
        // Reading fills the blank cells and turns the semicolon into a comma; writing has to undo
        // both.
        const string Csv = "Key,EN,ES,ZH-S\n<A>,one; two,,一\n<B>,,uno,一\n";

        Assert.Equal(Csv, LoadCSVLoader.ToCSV(LoadCSVLoader.CalculateDictAndLanguages(Csv)!));
    }

    /// <summary>
    /// The misspelt "Hugarian" is an accepted name, while a difference in case alone gives Unknown.
    /// </summary>
    [Theory]
    [InlineData("ZH-HANS", ChineseSimplified)]
    [InlineData("Hugarian", Hungarian)]
    [InlineData("Hungarian", Hungarian)]
    [InlineData("Hindi", Unknown)]
    [InlineData("en", Unknown)]
    [InlineData(null, Unknown)]
    public void Names_match_letter_for_letter(string? name, LanguageId language) =>
        Assert.Equal(language, Localization.StringToLanguage(name));

    /// <summary>
    /// Region, separator and encoding suffix do not change the result, and both nb and nn count as
    /// Norwegian.
    /// </summary>
    [Theory]
    [InlineData("es-MX", Spanish)]
    [InlineData("zh_TW", ChineseSimplified)]
    [InlineData("nb_NO.UTF-8", Norwegian)]
    [InlineData("nn", Norwegian)]
    [InlineData("id", Indonesian)]
    [InlineData("", Unknown)]
    public void A_system_locale_gives_its_language(string locale, LanguageId language) =>
        Assert.Equal(language, Localization.LanguageOfLocale(locale));

    private static string Describe(Dictionary<LanguageId, string> row) =>
        string.Join('|', row.Select(cell => $"{cell.Key}={cell.Value}"));
}
