/*
 * Tests the settings window and what hangs on it, such as saving, languages, consent, themes, the
 * volume panel and the notice of a new version. Each test plays a scripted run through GameRun,
 * which taps controls by name, and then compares the live profile, the static game state or the
 * texts on screen. Tests of what survives a restart play several runs over one ScratchFolder,
 * where each earlier run ends with Quit before the next one reads the saved state.
 */
using Sudoku.Game.Ads.Policy;
using Sudoku.Game.Classic.Board;
using Sudoku.Game.Classic.Controllers;
using Sudoku.Game.Flow;
using Sudoku.Game.Flow.Profiles;
using Sudoku.Game.Menus.Settings;
using Sudoku.Game.Menus.WhatIsNew;
using Sudoku.Game.Presentation.Languages;
using Sudoku.Game.Presentation.Languages.Keys;
using Sudoku.Game.Services.Consent;
using Sudoku.Game.UI.PopUps;

namespace Sudoku.Tests.Menus;

public sealed class SettingsTests
{
    private static readonly Setup Home = new() { Config = FlowVerbs.StartAtHome };

    [Fact]
    public void Changes_are_kept_when_the_window_closes()
    {
        using ScratchFolder folder = new();
        // Both runs share the folder, so the second can know the changes only from what the first
        // one saved.
        Setup setup = Home with { Folder = folder.Path };
        GameRun.Play(setup, game =>
        {
            game.Start();
            game.OpenSettings();
            Array.ForEach(["DarkTheme", "Sound", "Notifications", "NextLanguage"], game.TapSetting);
            Assert.Equal(("Español", "AJUSTES"), (game.TextOf("LanguageName"), Localization.ToUpper(game.TextOf("BandText"))));
            game.Quit();
        });
        GameRun.Play(setup, game =>
        {
            game.Start();
            PlayerConfig saved = Profile.instance.Settings;
            Assert.Equal(("Black", 0f, 1f), (Profile.instance.SelectedTheme, saved.MasterSoundVolume, saved.MasterMusicVolume));
            Assert.Equal((LanguageId.Spanish, false), (Localization.SelectedLanguage, saved.UseNotifications));
            game.OpenSettings();
            Assert.True(game.Shows("DarkTheme/On") && game.Shows("Sound/Off"));
        });
    }

    [Fact]
    public void Each_help_has_its_own_switch() => GameRun.Play(Home, game =>
    {
        game.Start();
        game.OpenSettings();
        PlayerConfig s = Profile.instance.Settings;
        // The names stand in the same order as the fields in helps below; a new switch must go
        // into both at the same place.
        string[] switches = ["EqualDigits", "RelatedCells", "RemoveNotes", "FinishedDigits", "Conflicts"];
        foreach (var (index, name) in switches.Index())
        {
            game.TapSetting(name);
            bool[] helps =
            [
                s.Help_MarkSimilars, s.Help_MarkCrossed, s.Help_AutoRemoveAnotations,
                s.Help_RemoveKeyboardNumbers, s.Help_ShowErrors,
            ];
            // The helps start switched on and each tap turns one more off: after index 1 the array
            // must be false, false, true, true, true. A switch tied to the wrong setting breaks
            // this pattern.
            Assert.Equal(helps.Select((_, help) => help > index), helps);
        }
    });

    [Fact]
    public void The_arrows_go_round_every_language() => GameRun.Play(Home, game =>
    {
        game.Start();
        game.OpenSettings();
        HashSet<LanguageId> seen = [];
        // Add returns false at the first language met again, which ends the loop; the closing
        // assertion on English then tells where the circle met.
        while (seen.Add(Localization.SelectedLanguage))
        {
            game.TapSetting("PreviousLanguage");
            Assert.NotEmpty(game.TextOf("LanguageName"));
        }

        Assert.Equal(Localization.GetAllSystemLanguages().Order(), seen.Order());
        Assert.Equal(LanguageId.English, Localization.SelectedLanguage);
    });

    [Fact]
    public void Only_a_change_of_the_weeks_first_day_reloads_the_calendar() => GameRun.Play(Home, game =>
    {
        game.Start();
        game.Reach(SceneNames.Calendar);
        int loads = 0;
        // Counting begins here, so the first arrival at the calendar is left out. The first change
        // moves the week's start and loads the scene once; the second moves nothing, so the count
        // stays 1 and the Sunday stays last in its row, at index 6 counted from 0.
        Stage.SceneLoaded += _ => loads++;
        for (int change = 0; change < 2; change++)
        {
            game.OpenSettings();
            game.TapSetting("NextLanguage");
            game.CloseSettings();
            game.Await(SceneNames.Calendar);

            // The first of March 2026 is a Sunday.
            Assert.Equal((1, 6), (loads, game.DayCell(1).Index));
        }
    });

    [Fact]
    public void The_privacy_button_asks_again() => GameRun.Play(Home with { Example = "consent-california" }, game =>
    {
        // This example asks at launch, so the first question is answered before Start; only the
        // second one comes from the button.
        game.AwaitPopUp(ZorvekCMPManager.CMP_POPUP_NAME);
        game.Answer(ZorvekCMPManager.CMP_POPUP_NAME, "Button1");
        game.Start();
        game.OpenSettings();
        Assert.False(game.Shows("CookiePolicy"));
        game.TapSetting("Privacy");
        game.AwaitPopUp(ZorvekCMPManager.CMP_POPUP_NAME);
        game.Answer(ZorvekCMPManager.CMP_POPUP_NAME, "Button2");
        game.Until(() => !game.Shows(ZorvekCMPManager.CMP_POPUP_NAME));
        game.CloseSettings();
    });

    [Fact]
    public void Closing_twice_closes_once() => GameRun.Play(Home, game =>
    {
        game.Start();
        List<string> heard = [];
        SettingController.BeforeClose += () => heard.Add("before");
        SettingController.AfterClose += () => heard.Add("after");
        for (int visit = 0; visit < 2; visit++)
        {
            game.OpenSettings();
            // Back already closes the window, so CloseSettings is the second request; were it
            // obeyed too, "before" would be heard twice in one visit.
            game.Press(Key.Back);
            game.CloseSettings();
            Assert.Equal(AdManager.INTS_CHECKS_HOME, AdManager.CURRENT_SCENE);
        }

        // One subscription to BeforeClose hears both visits, one to AfterClose only the first, so
        // a handler of AfterClose must be added again for another close.
        Assert.Equal(["before", "after", "before"], heard);
    });

    [Fact]
    public void Switching_the_theme_repaints_the_board_and_counts_no_error() =>
        GameRun.Play(new Setup { Example = "errors-every-check" }, game =>
        {
            game.StartAtLevel(6);
            game.MakeError();
            Color[] light = Colours();
            game.OpenSettings();
            game.TapSetting("DarkTheme");
            // Intersect compares the arrays as sets, so no colour may occur in both themes, not
            // even in different cells.
            Assert.Empty(Colours().Intersect(light));
            game.TapSetting("DarkTheme");
            Assert.Equal(light, Colours());
            // The mistake stays on the board through both repaints, and neither may count it
            // again.
            Assert.Equal(1, game.Session().Errors);

            static Color[] Colours() => [.. UIManager.i!.GridGOArray.Select(cell => cell.GetBGColor())];
        });

    [Fact]
    public void The_key_waits_for_a_board_but_not_for_a_screen_without_one() => GameRun.Play(game =>
    {
        game.StartAtLevel(2);
        // Clearing the flag by hand imitates a board that is still being built; the key must then
        // open nothing.
        GameController.SceneFullyInitialized = false;
        game.Tap("Settings");
        game.Pass(0.5f);
        Assert.False(game.Shows(PopUp.SETTINGS_ADV_POPUP));

        game.Reach(SceneNames.Levels);
        // The mode still reads Normal on a screen without a board, so it cannot tell whether there
        // is one to wait for.
        Assert.Equal(GameModeEnum.Normal, GameModeManager.GameMode);
        game.OpenSettings();
    });

    [Fact]
    public void The_volume_panel_saves_only_after_a_change() => GameRun.Play(Home with { Example = "volume-panel" }, game =>
    {
        game.Start();
        DateTime savedAt = Profile.instance.Save_Time;
        // Time passes while the panel is open, so a save on closing would leave a different
        // Save_Time.
        Visit(() => game.Pass(2));
        Assert.Equal(savedAt, Profile.instance.Save_Time);

        Visit(() =>
        {
            Rect track = game.Find("Sound/Track").ScreenRect;
            // The tap lands at 45.6 percent of the track: the label rounds it to 46, while the
            // profile keeps 0.456.
            game.Tap(new Vector2(track.X + 0.456f * track.Width, track.Center.Y));
            game.Tap("Language");
            game.Tap("Options/Dutch");
            Assert.Equal(("46", "100"), (game.TextOf("Sound/Percent"), game.TextOf("Music/Percent")));
        });
        Assert.NotEqual(savedAt, Profile.instance.Save_Time);
        Assert.Equal(0.456f, Profile.instance.Settings.MasterSoundVolume, precision: 3);
        Assert.Equal(LanguageId.Dutch, Profile.instance.Settings.ChosenLanguage);

        void Visit(Action change)
        {
            game.Tap("Settings");
            game.AwaitPopUp(VolumeDialog.Alias);
            change();
            game.Tap("Close");
            game.Until(() => !game.Shows(VolumeDialog.Alias));
        }
    });

    [Fact]
    public void An_old_profile_hears_what_is_new_once()
    {
        using ScratchFolder folder = new();
        Setup setup = new() { Folder = folder.Path };
        GameRun.Play(setup, game =>
        {
            game.StartAtLevel(2);
            // The lower version code, saved on quitting, makes the next run take the profile for
            // an old one and show the notice.
            Profile.instance.VersionCode = 29;
            game.Quit();
        });
        GameRun.Play(setup, game =>
        {
            game.Start();
            game.AwaitPopUp(NewVersionManager.Alias);
            Assert.Equal(("Version: 1.56", false), (game.TextOf("Title"), GameController.GameStarted));
            Assert.Equal(Localization.Translate(Strings.Version56), game.TextOf("Body"));
            game.Tap($"{NewVersionManager.Alias}/Close");
            game.AwaitBoard();

            game.EnterCustomGame();
            game.Quit();
        });
        // Nobody closes a notice in this run, and the second run showed that the game does not
        // start while one stands, so reaching the board means that it did not come again.
        GameRun.Play(setup, game => game.AwaitBoard());
    }
}
