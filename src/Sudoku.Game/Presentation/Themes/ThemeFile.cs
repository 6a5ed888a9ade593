/*
 * Turns a theme's JSON file into a ThemeItem. Read parses the file, then has the Tables of each
 * area swap the role names in its colours for the file's palette colours, so the finished item
 * needs no further lookup by role. Each call builds a new item.
 */
namespace Sudoku.Game.Presentation.Themes;

/// <summary>A file of content/themes: a palette, and for each screen area the palette role of every element.</summary>
internal sealed class ThemeFile
{
    public string themeID = "";
    public Dictionary<string, Color> palette = [];
    public Dictionary<ThemeSourceEnum, Tables> sources = [];
    public Sprite? background = null;
    public Sprite? menuIcon = null;

    public static ThemeItem Read(string name)
    {
        var file = Json.Read<ThemeFile>(Content.ReadText($"themes/{name}.json"));
        // A palette key that Enum.Parse cannot match to a Tone throws, and so do two keys that
        // differ only in case, since both give the same Tone.
        return new ThemeItem
        {
            ThemeID = file.themeID,
            Palette = file.palette.ToDictionary(role => Enum.Parse<Tone>(role.Key, ignoreCase: true), role => role.Value),
            sources = [.. file.sources.Select(source => KeyValuePair.Create(source.Key, source.Value.Resolve(file.palette)))],
            background = file.background,
            menuIcon = file.menuIcon,
        };
    }

    internal sealed class Tables
    {
        public Dictionary<string, string> colors = [];
        public Dictionary<string, Sprite?> sprites = [];
        public Dictionary<string, Sprite?> commonSprites = [];
        public Dictionary<string, string> strings = [];
        public Dictionary<string, float> floats = [];

        /// <summary>
        /// The indexer throws when a colour names a role the palette lacks, which fails the whole
        /// Read.
        /// </summary>
        public ThemeSource Resolve(Dictionary<string, Color> palette) => new(
            [.. sprites],
            [.. commonSprites],
            [.. strings],
            [.. colors.Select(element => KeyValuePair.Create(element.Key, palette[element.Value]))],
            [.. floats]);
    }
}
