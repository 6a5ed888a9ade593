/*
 * Plays the whole game through GameRun and checks what start-up leaves in the language, theme and
 * sound statics. Each test passes a Setup with a save folder or a remote configuration, waits
 * until the game is far enough along, and only then reads Localization, ThemeManager or the images
 * on screen. Tests about remote values write the theme override as JSON inside a JSON string,
 * which is why its quotes are escaped.
 */
using Sudoku.Game.Flow;
using Sudoku.Game.Presentation.Languages;
using Sudoku.Game.Presentation.Languages.Keys;
using Sudoku.Game.Presentation.Sound;
using Sudoku.Game.Presentation.Themes;
using Sudoku.Game.UI.PopUps;
using Sudoku.Tools.Playing;

namespace Sudoku.Tests.Presentation;

public sealed class PresentationStartTests
{
    [Fact]
    public void The_first_starts_language_and_the_players_settings_hold_at_the_next_start()
    {
        using ScratchFolder folder = new();
        GameRun.Play(new Setup { Folder = folder.Path, SystemLanguage = "es-ES" }, game =>
        {
            WaitForModules(game);
            var profile = GameFlow_Template.i.Profile;
            Assert.Equal(("Jugar", LanguageId.Spanish), (Localization.Translate(Strings.Play), profile.Settings.ChosenLanguage));

            ThemeManager.SelectTheme(ThemeManager.DarkThemeId);
            profile.Settings.MasterSoundVolume = 0.3f;
            profile.NewProfile = false;
            game.Quit();
        });

        // The system now reports German, so Spanish can only come from the profile that the first
        // run left in the shared folder.
        GameRun.Play(new Setup { Folder = folder.Path, SystemLanguage = "de" }, game =>
        {
            WaitForModules(game);
            Assert.Equal((LanguageId.Spanish, "Black"), (Localization.SelectedLanguage, ThemeManager.CurrentSelectedTheme));
            Assert.Equal(0.3f, SoundSystem.i!.PlayClipAlias(Sounds.Click)!.AudioSource!.Volume);
        });
    }

    [Fact]
    public void Remote_rows_and_colours_apply_even_when_the_header_names_a_language_twice()
    {
        // The second EN column is ignored, so "Go" wins over "Again", and ES still lines up with
        // "Vamos".
        const string Config = """
            {"remote": {
              "LOCALIZATION": {"localizationData": {"Key": "EN,EN,ES", "<PLAY>": "Go,Again,Vamos"}},
              "THEME_NORMAL_OVERRIDE": "{\"Normal:0:2:Grid_BG\": \"FFEEDD\", \"Normal:1:2:ToolBar_BG_Color\": \"2A2A2A\"}"
            }}
            """;
        GameRun.Play(new Setup { Config = Config }, game =>
        {
            WaitForModules(game);
            Assert.Equal(("Go", Color.Parse("#FFEEDD")), (Localization.Translate(Strings.Play), ThemeColors.Grid_BG.Color()));

            // Ready modules do not mean that the toolbar is on screen, so a second wait precedes
            // the lookup.
            game.Until(() => game.Shows("ToolBar/Ground"));
            Assert.Equal(Color.Parse("#2A2A2A"), game.Find("ToolBar/Ground").Require<Image>().Color);
        });
    }

    [Theory]
    [InlineData("Key 5", "Face", "0:2:Background_Color", "0:2:ButtonsNumber_Final_Anim_Color")]
    [InlineData("Undo", "Icon", "0:2:Buttons_Color", "0:2:Buttons_Final_Anim_Color")]
    [InlineData("Pause", "Icon", "1:2:ToolBar_Top_Text_Color", "1:2:ToolBar_Button_Color_Final")]
    public void A_key_takes_remote_colours_at_rest_and_while_held(string name, string part, string resting, string held)
    {
        // With three dollar signs only triple braces interpolate, which leaves the single and
        // double braces of the JSON literal.
        var config = $$$"""
            {"remote": {"THEME_NORMAL_OVERRIDE": "{\"Normal:{{{resting}}}\": \"112233\", \"Normal:{{{held}}}\": \"FFEEDD\"}"}}
            """;
        GameRun.Play(new Setup { Config = config }, game =>
        {
            game.PassFirstQuestion(easy: true);
            var (middle, image) = (game.Find(name).ScreenRect.Center, game.Find($"{name}/{part}").Require<Image>());
            Assert.Equal(Color.Parse("#112233"), image.Color);

            game.Press(middle);
            // The pause lets the colour change run its course; the same Image is read at rest,
            // held and released.
            game.Pass(0.2f);
            Assert.Equal(Color.Parse("#FFEEDD"), image.Color);

            game.Release(middle);
            game.Pass(0.2f);
            Assert.Equal(Color.Parse("#112233"), image.Color);
        });
    }

    private static void WaitForModules(GameRun game) => game.Until(() => ZorvekContext.RequiredZorveksReady);
}
