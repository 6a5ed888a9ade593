using System.Text;

namespace Sudoku.Game.Presentation.Languages;

public sealed partial class LoadCSVLoader
{
    /// <summary>The member names that may hold the header of remote rows. The last one present counts.</summary>
    private static readonly string[] HeaderNames = ["Key", "key", "KEY", "KEYS", "keys", "Keys"];

    /// <summary>Parses comma-separated text: a header, then a key and its texts on each line. ";" stands for a comma.</summary>
    public static StringTable? CalculateDictAndLanguages(string? fileData)
    {
        if (fileData is null)
        {
            return null;
        }

        string[][] lines = [.. fileData.Split('\n').Select(Cells)];
        return Build(lines[0][1..], lines.Skip(1).Select(cells => (cells[0], cells[1..])));
    }

    /// <summary>Parses remote rows, which have no key cell. Gives null when no member holds a header.</summary>
    public static StringTable? CalculateDictAndLanguages(IDictionary<string, string> data)
    {
        var header = HeaderNames.Where(data.ContainsKey).Select(name => data[name]).LastOrDefault();
        if (string.IsNullOrEmpty(header))
        {
            return null;
        }

        var rows = data.Where(member => !string.IsNullOrEmpty(member.Value) && member.Value != header);
        return Build(Cells(header), rows.Select(member => (member.Key, Cells(member.Value))));
    }

    public static List<LanguageId> GetLanguages(string[] line, bool skipFirst) =>
        [.. Columns(line.Skip(skipFirst ? 1 : 0)).Select(column => column.Language)];

    /// <summary>A new table in which the first source to have a key gives its whole row.</summary>
    public static Dictionary<string, Dictionary<LanguageId, string>> MergeLocalizationDict(
        Dictionary<string, Dictionary<LanguageId, string>> l, params Dictionary<string, Dictionary<LanguageId, string>>[] par) =>
        l.Concat(par.SelectMany(table => table)).DistinctBy(row => row.Key).ToDictionary();

    public static List<LanguageId> MergeAvalaibleLanguage(List<LanguageId> l, params List<LanguageId>[] par) =>
        [.. l.Union(par.SelectMany(languages => languages))];

    /// <summary>Writes a table to the data folder in the form that the parser reads.</summary>
    public static void WriteCSV(string path, StringTable table) => App.Storage.Write(path, Encoding.UTF8.GetBytes(ToCSV(table)));

    internal static string ToCSV(StringTable table)
    {
        var header = table.Languages.Select(language => Localization.LanguageShortCodes(language)[0]).Prepend("Key");
        var rows = table.Rows.Where(row => row.Key != "").Select(row => CellsOf(row.Value, table.Languages).Prepend(row.Key));
        return string.Concat(rows.Prepend(header).Select(cells => string.Join(',', cells) + "\n"));
    }

    /// <summary>Leaves out the repeats of a row's first text, which the parser fills in again.</summary>
    private static IEnumerable<string> CellsOf(Dictionary<LanguageId, string> row, List<LanguageId> languages)
    {
        var first = "";
        foreach (var text in languages.Select(language => row.GetValueOrDefault(language, "").Replace(',', ';')))
        {
            yield return text == first ? "" : text;
            first = first == "" ? text : first;
        }
    }

    private static string[] Cells(string line) => line.Trim().Split(',');

    /// <summary>The columns worth reading: an unknown name is passed over, and so is a language's second column.</summary>
    private static IEnumerable<(LanguageId Language, int Index)> Columns(IEnumerable<string> header) => header
        .Select((cell, index) => (Language: Localization.StringToLanguage(cell), index))
        .Where(column => column.Language != LanguageId.Unknown)
        .DistinctBy(column => column.Language);

    private static StringTable Build(string[] header, IEnumerable<(string Key, string[] Texts)> rows)
    {
        var columns = Columns(header).ToList();
        StringTable table = new([], GetLanguages(header, skipFirst: false));
        foreach (var (key, texts) in rows.Where(row => row.Key != "" && columns.Count > 0))
        {
            Dictionary<LanguageId, string> row = [];
            foreach (var (language, index) in columns)
            {
                string?[] choices =
                [
                    texts.ElementAtOrDefault(index)?.Replace(';', ','),
                    row.GetValueOrDefault(LanguageId.English),
                    row.GetValueOrDefault(columns[0].Language),
                ];
                row[language] = choices.FirstOrDefault(text => !string.IsNullOrEmpty(text)) ?? "";
            }

            table.Rows[key] = row;
        }

        return table;
    }
}
