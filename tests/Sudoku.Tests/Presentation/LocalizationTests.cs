/*
 * Exercises the choice of language, the lookup of texts and fonts, and the graphics that show
 * them. Most tests call Start, which creates a host, sets the remote rows and initializes
 * Localization; Show then puts a graphic on the stage. Localization, RemoteConfigManager, App and
 * PlatformServices hold static state, so the tests run inside World.Run and set what they need
 * before the call that reads it. Where a result appears only after a frame, the test steps the
 * host before it asserts.
 */
using Sudoku.Game.Presentation.Languages;
using Sudoku.Game.Presentation.Languages.Keys;
using Sudoku.Platform.Device;
using Sudoku.Platform.Links;
using static Sudoku.Game.Presentation.Languages.LanguageId;

namespace Sudoku.Tests.Presentation;

public sealed class LocalizationTests
{
    /// <summary>
    /// The "Key" entry names the columns for the other rows. A semicolon stands for a comma inside
    /// a text, because commas separate the columns, and both "#r#" and an escaped "\n" become line
    /// breaks. The number 7 is there as a value that is not a row.
    /// </summary>
    private const string RemoteRows = """
        {"localizationData": {
          "Key": "EN,ES",
          "<GREETING>": "Hi #1#; #2##r##1#\\nbye,Hola #1#",
          "<YES>": "Aye,Vale",
          "<NOT_A_ROW>": 7
        }}
        """;

    /// <summary>The environment is a list of NAME=value; the runtime's culture is "de-AT" wherever it counts.</summary>
    [Theory]
    [InlineData("LANG=es_AR.UTF-8", Spanish)]
    [InlineData("LANG=zh_CN.UTF-8", ChineseSimplified)]
    [InlineData("LANG=fi_FI.UTF-8", English)]
    [InlineData("LANGUAGE=it LANG=de_DE.UTF-8", Italian)]
    [InlineData("LANGUAGE=pt_BR:it:en LANG=de_DE.UTF-8", Portuguese)]
    [InlineData("LANGUAGE=fi:xx:it LANG=de_DE.UTF-8", Italian)]
    [InlineData("LANGUAGE=en:de LANG=de_DE.UTF-8", English)]
    [InlineData("LANGUAGE=zh_TW:de LANG=de_DE.UTF-8", ChineseSimplified)]
    [InlineData("LANGUAGE=zh-Hant LANG=de_DE.UTF-8", ChineseSimplified)]
    [InlineData("LANGUAGE=nb:it LANG=de_DE.UTF-8", Norwegian)]
    [InlineData("LANGUAGE=fi:eu LANG=de_DE.UTF-8", German)]
    [InlineData("LANGUAGE=::it: LANG=de_DE.UTF-8", Italian)]
    [InlineData("LANGUAGE= LANG=pt_PT.UTF-8", Portuguese)]
    [InlineData("LANGUAGE=it LC_MESSAGES=fr_FR.UTF-8 LANG=de_DE.UTF-8", Italian)]
    [InlineData("LC_MESSAGES=fr_FR.UTF-8 LANG=de_DE.UTF-8", French)]
    [InlineData("LC_ALL=ja_JP.UTF-8 LC_MESSAGES=fr_FR.UTF-8 LANG=de_DE.UTF-8", Japanese)]
    [InlineData("LC_ALL= LC_MESSAGES= LANG=ko_KR.UTF-8", Korean)]
    [InlineData("LANGUAGE=it LANG=C", English)]
    [InlineData("LANGUAGE=it LANG=C.UTF-8", English)]
    [InlineData("LANGUAGE=it LANG=POSIX", English)]
    [InlineData("LANGUAGE=it LC_ALL=C LANG=de_DE.UTF-8", English)]
    [InlineData("LANGUAGE=it LC_MESSAGES=POSIX LANG=de_DE.UTF-8", English)]
    [InlineData("LANGUAGE=it", German)]
    [InlineData("", German)]
    public void A_first_run_takes_the_first_language_of_the_system_that_the_table_has(
        string environment, LanguageId chosen) => World.Run(() =>
    {
        _ = new HeadlessHost();
        // "LANGUAGE=" splits into a name and an empty text, so a variable that is set but empty
        // stays distinct from one that is absent.
        var variables = environment.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(setting => setting.Split('=', 2))
            .ToDictionary(setting => setting[0], setting => setting[1]);
        // The cases fix the order: LC_ALL, LC_MESSAGES and LANG give the locale, the first that is
        // not empty winning. LANGUAGE goes before that locale, but counts for nothing when the
        // locale is C, POSIX or unset. The culture "de-AT" decides only when no locale is set.
        // Must be assigned before Initialize, which makes the choice.
        App.SystemLanguages = DeviceLanguages.Read(variables.GetValueOrDefault, "de-AT");
        // Shown before there is a table, to prove that Initialize also updates labels already on
        // the stage.
        var early = Show(new LocalizationText { Key = Strings.Play });
        var stored = Unknown;

        // No case expects Russian, so a new profile that kept the language passed in would fail
        // each case.
        Localization.Initialize(null, Russian, isNewProfile: true, language => stored = language);

        Assert.Equal((chosen, chosen), (stored, Localization.SelectedLanguage));
        Assert.Equal(Localization.Translate(Strings.Play, chosen), early.Text);
    });

    [Fact]
    public void Remote_rows_replace_whole_rows_and_take_arguments_once() => World.Run(() =>
    {
        Start(French, RemoteRows);

        // An argument fills the first match only: the second "#1#" stays, and so does "#2#", which
        // got no argument.
        Assert.Equal("Hi Ana, #2#\n#1#\nbye", Localization.Translate("<GREETING>", "Ana"));
        Assert.Equal(2, Localization.KeyHasParameters("<GREETING>"));
        // The remote row for Yes has no French, so English answers even though the built-in row
        // had a French text. The row for No was not replaced and stays French.
        Assert.Equal(("Aye", "Non"), (Localization.Translate(Strings.Yes), Localization.Translate(Strings.No)));
        // Presence follows the remote header, which has EN and ES, while the list of languages
        // keeps its 16 entries.
        Assert.False(Localization.IsLanguagePresent(French));
        Assert.Equal(16, Localization.GetAllLanguages().Length);
        Assert.Equal("[er2]", Localization.Translate("<NOT_A_ROW>"));
        // A known key is translated; an unknown key and plain text come back unchanged.
        Assert.Equal(
            ["Non", "<NOPE>", "NO"],
            new LocalizableString[] { Strings.No, "<NOPE>", "NO" }.Select(text => text.GetString()));
    });

    [Fact]
    public void A_row_without_the_language_or_English_leaves_a_label_as_it_was() => World.Run(() =>
    {
        // The header has Spanish alone, so this row offers neither the selected French nor English
        // to fall back on.
        var host = Start(French, """{"localizationData": {"Key": "ES", "<NO>": "No"}}""");

        Assert.Equal("[er1]", Localization.Translate(Strings.No));
        // A direct lookup returns the error mark, but the label keeps its earlier text instead of
        // showing that mark.
        Assert.Equal("before", Show(new LocalizationText { Key = Strings.No, Text = "before" }).Text);
        Assert.Contains(host.Logged, entry => entry.Message == "Localization Error: Language not found: French");
    });

    [Fact]
    public void The_asynchronous_start_serves_waiting_labels_but_never_replaces_a_later_table() => World.Run(() =>
    {
        HeadlessHost host = new();
        var label = Show(new LocalizationText { Key = Strings.Yes });
        // Until the table is loaded, a lookup returns the key itself.
        Assert.Equal(Strings.Yes, Localization.TranslateNoError(Strings.Yes));
        // Loading needs frames, so the host runs until the table is there; the waiting label is
        // then filled in without another call.
        host.Until(() => Localization.Initilized);
        Assert.Equal("Yes", label.Text);

        RemoteConfigManager._LocRCString = RemoteRows;
        // Starts the asynchronous load and overtakes it with the immediate one. The five steps
        // give the pending loader time to run, after which its node must be gone and the remote
        // row still in place.
        Localization.Initialize();
        Localization.Initialize(null, English, isNewProfile: false, null);
        host.Step(5);

        Assert.Equal("Aye", Localization.Translate(Strings.Yes));
        Assert.DoesNotContain(Stage.Roots, node => node.Name == "_LocLoader");
    });

    [Fact]
    public void Labels_and_pictures_follow_the_language_while_enabled() => World.Run(() =>
    {
        Start(English, RemoteRows);
        var greeting = Show(new LocalizationText { Key = "<GREETING>" });
        var level = Show(new LocalizationText { Key = Strings.Level, ForceAllCaps = true });
        var flag = Show(new Image());
        flag.Node.Attach(new LocalizationImageSwitcher
        {
            Images = new() { [Unknown] = Sprite.Named("globe"), [Spanish] = Sprite.Named("spain") },
        });
        // The argument is remembered: after the change to Spanish the label reads "Hola Ana"
        // without a new call.
        greeting.Translate(Unknown, "Ana");
        // An inactive label misses the change to Spanish and still reads "LEVEL"; it catches up
        // when it is activated again below.
        level.Node.Active = false;

        Localization.ChangeLanguage(Spanish);
        Assert.Equal(("Hola Ana", "LEVEL", "spain"), (greeting.Text, level.Text, flag.Sprite?.Name));

        // The switcher has no picture for Turkish and so takes the one under Unknown. The dotted
        // capital in the expected text shows that capitals follow Turkish rules.
        Localization.ChangeLanguage(Turkish);
        level.Node.Active = true;
        Assert.Equal(("SEVİYE", "globe"), (level.Text, flag.Sprite?.Name));
    });

    [Fact]
    public void A_highlight_gets_one_bar_on_each_line_that_it_covers() => World.Run(() =>
    {
        var host = Start(English);
        // The second passage crosses a line break and so needs two bars, three in all. Its name
        // "odd" is missing from colorsDic, which leaves the end of those bars' names empty.
        var label = Show(new LocalizationText_Highlighted
        {
            Text = "a <highlight=ink>row</highlight> <highlight=odd>box\nand</highlight> cell",
            colorsDic = new() { ["ink"] = Color.Black },
            HiglightBlueprint = () => new Node("Bar"),
        });
        host.Step(2);

        var bars = label.Node.Children;
        Assert.Equal(["Hightlight0_ink", "Hightlight1_", "Hightlight2_"], bars.Select(bar => bar.Name));
        Assert.Equal(Font.Default.Measure("row", label.Size) + 10, bars[0].Width, 1.0);
        // Positions grow upwards: the bar of the first line lies one bar height above the next, so
        // the two meet without a gap.
        Assert.Equal(bars[1].Height, bars[1].Position.Y - bars[2].Position.Y, 0.1);

        label.Text = "plain";
        host.Step();
        Assert.Empty(label.Node.Children);
    });

    [Fact]
    public void Links_on_one_line_are_underlined_on_it_and_only_the_web_one_opens() => World.Run(() =>
    {
        var host = Start(English);
        RecordingLinkOpener opener = new();
        // Has to be in place before the taps, so that links are recorded instead of opened.
        PlatformServices.Links = opener;
        var label = Show(new LocalizationText_Hyperlink
        {
            Text = "<url=file:///bin/sh>rules</url> and <url=https://example.org/terms>terms</url>",
            UnderlineBlueprint = () =>
                new Node("Link", new Node("Zone").PivotedAt(Anchor.Bottom).With(new HitArea()).As(out var zone))
                    .With(new LocUnderline { buttonRT = zone }),
        });
        host.Step(2);

        Assert.Equal(2, label.Node.Children.Count);
        Assert.Single(label.Node.Children.Select(line => line.Position.Y).Distinct());
        // Taps both links; the file link must be dropped, which leaves a single recorded address.
        host.FindAll("Zone").ForEach(host.Tap);
        Assert.Equal("https://example.org/terms", Assert.Single(opener.Opened).ToString());
    });

    [Fact]
    public void An_underline_follows_the_lines_of_its_label() => World.Run(() =>
    {
        var host = Start(English);
        var label = Show(new LocalizationText { Text = "one" });
        label.Node.Attach(new Underline());
        host.Step(2);

        label.Text = "one\ntwo\nthree";
        host.Step(2);

        Assert.Equal(["Underline0", "Underline1", "Underline2"], label.Node.Children.Select(line => line.Name));
        // The expected width is that of "thre", one letter less than the line holds.
        Assert.Equal(Font.Default.Measure("thre", label.Size), label.Node.Children[2].Width, 1.0);
    });

    [Fact]
    public void A_font_falls_back_from_the_language_to_the_default() => World.Run(() =>
    {
        _ = new HeadlessHost();
        // No format has a font for the selected French, so each shows one fallback: "title" the
        // Unknown entry, "body" the English one, "hand" its first entry, and an unknown format
        // DefaultFont.
        LocalizationPrefs prefs = new()
        {
            DefaultFont = new Font("Last"),
            FontFormats =
            [
                new() { formatAlias = "title", fonts = { [Korean] = new Font("Hangul"), [Unknown] = new Font("Any") } },
                new() { formatAlias = "body", fonts = { [Korean] = new Font("Hangul"), [English] = new Font("Latin") } },
                new() { formatAlias = "hand", fonts = { [Korean] = new Font("First") } },
            ],
        };
        Localization.Initialize(prefs, French, isNewProfile: false, null);

        string[] formats = ["title", "body", "hand", "unheard of"];
        Assert.Equal(["Any", "Latin", "First", "Last"], formats.Select(format => Localization.Get_Font_Auto(format)!.Family));
        // A language code given directly overrides the selected language.
        Assert.Equal("Hangul", Localization.Get_Font("KOR", "title")!.Family);
    });

    /// <summary>
    /// Sets the remote rows before Initialize reads them; without an argument they are cleared.
    /// </summary>
    private static HeadlessHost Start(LanguageId language, string? remoteRows = null)
    {
        HeadlessHost host = new();
        RemoteConfigManager._LocRCString = remoteRows;
        Localization.Initialize(null, language, isNewProfile: false, null);
        return host;
    }

    /// <summary>
    /// Gives the graphic a 900 by 400 node under a root with a Canvas, and returns it so that a
    /// test can read it later.
    /// </summary>
    private static T Show<T>(T graphic)
        where T : Graphic
    {
        Stage.Add(new Node("Screen", new Node("Subject").Sized(900, 400).With(graphic)).With(new Canvas()));
        return graphic;
    }
}
