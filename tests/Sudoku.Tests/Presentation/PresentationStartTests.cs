using Sudoku.Game.Flow;
using Sudoku.Game.Presentation.Languages;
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

            game.Until(() => game.Shows("ToolBar/Ground"));
            Assert.Equal(Color.Parse("#2A2A2A"), game.Find("ToolBar/Ground").Require<Image>().Color);
        });
    }

    private static void WaitForModules(GameRun game) => game.Until(() => ZorvekContext.RequiredZorveksReady);
}
