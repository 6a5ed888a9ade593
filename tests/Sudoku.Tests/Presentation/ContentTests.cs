/*
 * Reads the localization table, art, sounds and themes, and compares them with the catalogue
 * classes Strings, Art and Sounds and with what the tools would generate now. Named collects the
 * catalogue values by reflection, so a new member is tested without an edit here. Table, Cells and
 * the two patterns serve the table checks, and Contrast serves the theme check. Tests that use
 * Localization, Resources or ThemeFile run inside World.Run and create a HeadlessHost first.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using Sudoku.Game.Presentation.Languages;
using Sudoku.Game.Presentation.Languages.Keys;
using Sudoku.Game.Presentation.Pictures;
using Sudoku.Game.Presentation.Sound;
using Sudoku.Game.Presentation.Themes;
using Sudoku.Tools.Pictures;
using Sudoku.Tools.Synthesis;

namespace Sudoku.Tests.Presentation;

/// <summary>Holds everything that code names against the files of <c>content/</c>.</summary>
public sealed partial class ContentTests
{
    private const int Languages = 16;

    /// <summary>
    /// Read again at each access. Row 0 is the header, and TrimEnd keeps the final newline from
    /// adding an empty row.
    /// </summary>
    private static string[][] Table => [.. Content.ReadText("strings/Localization.csv").TrimEnd().Split('\n').Select(Cells)];

    [Fact]
    public void Every_key_in_code_or_settings_has_exactly_one_row()
    {
        // A lookup accepts repeated keys, which a dictionary would reject, so the second assertion
        // below can list them.
        var rows = Table.Skip(1).ToLookup(row => row[0]);
        var inSettings = Content.List("settings")
            .SelectMany(file => Key().Matches(Content.ReadText(file)).Select(key => key.Value));

        // Except works one way: a name without a row fails, while a row that nothing names passes.
        Assert.Empty(Named<string>(typeof(Strings)).Concat(inSettings).Except(rows.Select(row => row.Key)));
        Assert.Empty(rows.Where(row => row.Count() > 1).Select(row => row.Key).ToList());
    }

    [Fact]
    public void Every_row_has_sixteen_texts_with_the_same_placeholders()
    {
        // Sorting lets a translation reorder its placeholders: "#2# of #1#" and "#1#: #2#" both
        // give "#1##2#". A missing or repeated one still changes the result.
        static string Placeholders(string text) =>
            string.Concat(Placeholder().Matches(text).Select(found => found.Value).Order());

        Assert.Equal(Languages, LoadCSVLoader.GetLanguages(Table[0], skipFirst: true).Count);
        Assert.All(Table.Skip(1), row =>
        {
            Assert.Equal(Languages, row.Length - 1);
            Assert.DoesNotContain(row, string.IsNullOrWhiteSpace);
            Assert.Single(row.Skip(1).Select(Placeholders).Distinct());
        });
    }

    [Fact]
    public void Every_character_has_a_glyph_in_its_language() => World.Run(() =>
    {
        _ = new HeadlessHost();
        Localization.Initialize(null, LanguageId.English, isNewProfile: false, null);
        Assert.All(Localization.GetAllSystemLanguages(), language =>
        {
            Localization.ChangeLanguage(language);
            var texts = string.Concat(Localization.GetAllKeys().Select(Localization.TranslateNoError));
            // Capitals are included because labels can force them. A line break is left out, since
            // it needs no glyph.
            var characters = (texts + Localization.ToUpper(texts)).Distinct().Where(character => character != '\n');
            Assert.DoesNotContain(characters, character => Font.Default.Advance(character, 40) == 0);
        });
    });

    [Fact]
    public void Every_picture_in_code_can_be_drawn() => World.Run(() =>
        Assert.All(Named<Sprite>(typeof(Art)), sprite => Assert.True(Content.Exists(sprite.File) && sprite.Size.X > 0)));

    [Fact]
    public void Every_picture_is_compiled_from_the_art_as_it_stands()
    {
        var documents = Content.List("art", "*.svg");
        Assert.All(documents, document => Assert.True(
            ArtCommand.Compile(Content.ReadText(document)).AsSpan()
                .SequenceEqual(Content.ReadBytes(ArtCommand.PictureOf(document))),
            $"{document} has changed since its picture was compiled: compile the art again with the tools' art command."));
        // Catches the opposite case as well: a compiled picture whose drawing is gone.
        Assert.Equal(documents.Select(ArtCommand.PictureOf), Content.List("art", $"*{Sprite.Extension}"));
    }

    [Fact]
    public void Every_alias_has_the_clip_that_its_score_gives_and_a_gentle_one() => World.Run(() =>
    {
        _ = new HeadlessHost();
        var store = Resources.Load<SoundStoreSettings>(SoundStore.prefsPathFromResources)!;
        Assert.All(Named<string>(typeof(Sounds)), alias =>
        {
            var clip = store.Sounds.Single(entry => entry.Alias == alias).clip!;
            float length = clip.Length;
            var samples = clip.Samples.ToArray();
            Assert.Equal(samples.Length / (float)clip.SampleRate, length);
            var score = Scores.All.Single(score => score.Alias == alias).Render();
            // Dividing by 32768 brings a 16-bit sample into the range -1 to 1, so 16384 becomes
            // 0.5. The tolerance equals about 33 of those steps.
            Assert.Equal(score.Select(sample => sample / 32768f), samples, (a, b) => Math.Abs(a - b) < 0.001f);
            Assert.InRange(samples.Max(Math.Abs), 0.1f, 0.5f);
            // A clip that starts or ends away from zero would be heard as a click.
            Assert.Equal((0, 0), (samples[0], samples[^1]));
        });
    });

    [Theory]
    [InlineData("Normal")]
    [InlineData("Black")]
    public void A_theme_has_every_colour_and_its_digits_can_be_read(string name) => World.Run(() =>
    {
        _ = new HeadlessHost();
        var theme = ThemeFile.Read(name);
        Assert.Equal(Enum.GetValues<Tone>(), theme.Palette.Keys.Order());
        Assert.All(Enum.GetValues<ThemeSourceEnum>(), source => Assert.Equal(
            ThemeDefinition.GetElements(source, ThemeSourceMembersEnum.SettingsColors),
            theme.sources[source].settingsColorDic.Keys));

        Tone[] inks = [Tone.Ink, Tone.Quiet, Tone.Levels, Tone.Wrong, Tone.CageSum];
        Tone[] grounds =
        [
            Tone.Background, Tone.Card, Tone.WrongCell, Tone.Selected, Tone.Equal, Tone.Related,
            Tone.NotesSelected, Tone.NotesEqual, Tone.NotesRelated,
        ];
        // Pairs the five inks with the nine grounds, 45 pairs per theme. 4.5 is the usual minimum
        // ratio for readable text of normal size.
        Assert.DoesNotContain(
            inks.SelectMany(_ => grounds, (ink, ground) => (ink, ground)),
            pair => Contrast(theme.Palette[pair.ink], theme.Palette[pair.ground]) < 4.5);
    });

    private static string[] Cells(string line) => line.Split(',');

    /// <summary>
    /// Takes public static fields, constants included, and properties. A value may be a T or a
    /// sequence of T; anything else adds nothing.
    /// </summary>
    private static List<T> Named<T>(Type catalogue)
    {
        const BindingFlags Statics = BindingFlags.Public | BindingFlags.Static;
        List<T> named =
        [
            .. catalogue.GetFields(Statics).Select(field => field.GetValue(null))
                .Concat(catalogue.GetProperties(Statics).Select(property => property.GetValue(null)))
                .SelectMany(value => value as IEnumerable<T> ?? (value is T one ? [one] : [])),
        ];
        // Assert.All passes on an empty list, so a catalogue that yields nothing has to fail here.
        Assert.NotEmpty(named);
        return named;
    }

    private static double Contrast(Color a, Color b)
    {
        static double Linear(float channel) => channel <= 0.04045 ? channel / 12.92 : Math.Pow((channel + 0.055) / 1.055, 2.4);
        // The 0.05 is added here so that the ratio is a plain quotient: white gives 1.05 and black
        // 0.05, which makes 21.
        static double Light(Color color) => 0.2126 * Linear(color.R) + 0.7152 * Linear(color.G) + 0.0722 * Linear(color.B) + 0.05;

        return Math.Max(Light(a) / Light(b), Light(b) / Light(a));
    }

    [GeneratedRegex("#[0-9]+#")]
    private static partial Regex Placeholder();

    /// <summary>
    /// Needs a capital after the opening bracket, so lower-case tags such as url or size are not
    /// taken for keys.
    /// </summary>
    [GeneratedRegex("<[A-Z][A-Z0-9_]*>")]
    private static partial Regex Key();
}
