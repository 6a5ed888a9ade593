/*
 * Checks that the back key closes one thing at a time, from the top down, and reaches the screen
 * only when nothing lies over it. Each test builds a setup for the case (Over or Under), brings
 * the game to the screen or panel (Reach or Open), and then presses the key, noting after each
 * press which panels are still shown. The notes are compared as a whole, and the scene must be the
 * same at the end. A new case needs its name handled in both the setup and the matching helper.
 */
using Sudoku.Game.Flow;
using Sudoku.Game.Menus.Levels.Map.Model;
using Sudoku.Game.Menus.Settings;
using Sudoku.Game.Services.Consent;
using Sudoku.Game.UI.PopUps;

namespace Sudoku.Tests.UI;

public sealed class BackKeyTests
{
    private const string Privacy = ZorvekCMPManager.CMP_POPUP_NAME;
    private const string Settings = PopUp.SETTINGS_ADV_POPUP;
    private const string Panel = "DeveloperPanel";

    /// <summary>
    /// Over every screen that takes the back key: the privacy question, which waits for its answer, above the developer
    /// panel, above the settings where the screen has them. Each press acts only on what is on top, and the screen
    /// hears the key only once nothing is left over it.
    /// </summary>
    [Theory]
    [InlineData("home", SceneNames.Menu)]
    [InlineData("list", SceneNames.Levels)]
    [InlineData("map", SceneNames.Levels)]
    [InlineData("calendar", SceneNames.Calendar)]
    [InlineData("kiosk", SceneNames.Kiosk)]
    [InlineData("badges", SceneNames.Badges)]
    [InlineData("level", SceneNames.Game)]
    [InlineData("book", SceneNames.BookGame)]
    [InlineData("lesson", SceneNames.Tutorial)]
    [InlineData("static lesson", SceneNames.StaticTutorial)]
    public void The_back_key_acts_only_on_what_is_on_top(string screen, string scene) => GameRun.Play(Over(screen), game =>
    {
        // The privacy question comes up at launch and has to be answered before the game can
        // start. It is opened again later, from the settings.
        game.AwaitPopUp(Privacy);
        game.Answer(Privacy, "Button1");
        game.Start();
        Reach(game, screen);
        // Read before anything is opened, while the screen's own button tells whether it has
        // settings.
        bool hasSettings = game.Shows("Settings");
        // The panel is opened first and yet lies above the settings opened after it: what is on
        // top follows from the layers, not from the order of opening.
        game.Tap("DeveloperTab");
        if (hasSettings)
        {
            game.OpenSettings();
            game.TapSetting("Privacy");
            game.AwaitPopUp(Privacy);
        }

        List<string> seen = [Up()];
        if (hasSettings)
        {
            // The question waits for an answer, so this press must change nothing, which is why
            // the first two expected entries are equal. The answer then removes it, and the next
            // press closes the developer panel.
            Press();
            game.Answer(Privacy, "Button2");
            game.Until(() => !game.Shows(Privacy));
            seen.Add(Up());
            Press();
        }

        // Closes the last thing left: the settings where the screen has them, otherwise the
        // developer panel.
        Press();

        string[] expected = hasSettings
            ? [$"{Privacy} {Panel} {Settings}", $"{Privacy} {Panel} {Settings}", $"{Panel} {Settings}", Settings, ""]
            : [Panel, ""];
        Assert.Equal(expected, seen);
        // Still the same scene, so none of the presses got through to the screen and left it.
        Assert.Equal(scene, game.Scene);

        void Press()
        {
            game.Press(Key.Back);
            // Gives a closing panel the time to leave; read at once, it could still count as
            // shown.
            game.Pass(1);
            seen.Add(Up());
        }

        // Names what is shown in a fixed order. The text tells which panels are open, not how they
        // are stacked.
        string Up() => string.Join(' ', new[] { Privacy, Panel, Settings }.Where(game.Shows));
    });

    /// <summary>Panels that are no pop-ups of the scene, and a list open on a pop-up, are on top too.</summary>
    [Theory]
    [InlineData("pause", SceneNames.Game, "Paused|")]
    [InlineData("options", SceneNames.Game, "MoreOptionsMenu/Menu|")]
    [InlineData("tile", SceneNames.Levels, "TilePopUp|")]
    [InlineData("languages", SceneNames.Menu, "Options VolumePopUp|VolumePopUp|")]
    [InlineData("tip", SceneNames.Badges, "ShareTutorial/Tip|")]
    public void The_back_key_closes_a_panel_over_the_screen_as_its_own_close_would(string panel, string scene, string states) =>
        GameRun.Play(Under(panel), game =>
        {
            string[] names = ["Paused", "MoreOptionsMenu/Menu", "TilePopUp", "Options", "VolumePopUp", "ShareTutorial/Tip"];
            Open(game, panel);
            List<string> seen = [Up()];
            // Stops when nothing is shown, or at four entries, so a panel that ignores the key
            // fails the comparison below and does not loop for ever.
            while (seen[^1] != "" && seen.Count < 4)
            {
                game.Press(Key.Back);
                game.Pass(1);
                seen.Add(Up());
            }

            // The last entry is empty, which gives the expected text its closing bar. For
            // "languages" the list goes first and its pop-up second: "Options
            // VolumePopUp|VolumePopUp|".
            Assert.Equal(states, string.Join('|', seen));
            Assert.Equal(scene, game.Scene);

            string Up() => string.Join(' ', names.Where(game.Shows));
        });

    /// <summary>
    /// The options case needs the remote value that allows skipping a level, and it starts in a
    /// level; the others use the setup that starts at home.
    /// </summary>
    private static Setup Under(string panel) => new()
    {
        Example = panel switch { "tile" => "level-map", "languages" => "volume-panel", _ => null },
        Config = panel == "options" ? """{ "remote": { "CAN_SKIP_LEVEL": 1 } }""" : FlowVerbs.StartAtHome,
    };

    /// <summary>
    /// Works in two steps: first a starting place for the panel, then the taps that open it. "tile"
    /// is finished after the first step and has no case in the second.
    /// </summary>
    private static void Open(GameRun game, string panel)
    {
        if (panel == "tile")
        {
            game.OpenLevels(1);
            game.OpenTilePopUp(2, LevelStateEnum.Unlocked);
        }
        else if (panel == "options")
        {
            game.StartAtLevel(3);
        }
        else
        {
            game.Start();
        }

        switch (panel)
        {
            case "pause":
                game.EnterLevel(3);
                game.AwaitBoard();
                game.Tap("Pause");
                game.AwaitPopUp("Paused");
                break;
            case "options":
                game.Tap("MoreOptions");
                game.AwaitPopUp("MoreOptionsMenu/Menu");
                break;
            case "languages":
                game.Tap("Settings");
                game.AwaitPopUp(VolumeDialog.Alias);
                game.Tap("Language");
                break;
            case "tip":
                game.Reach(SceneNames.Badges);
                game.Until(() => game.Shows("ShareTutorial/Tip"));
                break;
        }

        // Lets the panel finish entering before the first press.
        game.Pass(1);
    }

    /// <summary>
    /// Every screen gets the consent question and the developer panel. Only "map" and "static
    /// lesson" need more: the paged map in place of the list, and the tutorial values that choose
    /// the other lesson.
    /// </summary>
    private static Setup Over(string screen) => new()
    {
        Example = "consent-california",
        Config = screen switch
        {
            "map" => """{ "remote": { "NO_SESSION_FIRST_SCREEN": 1 }, "screens": { "developerPanel": true, "levels": "pagedMap" } }""",
            "static lesson" => """
                {
                  "remote": { "NO_SESSION_FIRST_SCREEN": 1, "TUTORIAL_CONFIG": { "TUT_SI": 0, "TUT_NO": 1, "TUT_CANCEL": 0, "TUT_SETTINGS": 1 } },
                  "screens": { "developerPanel": true }
                }
                """,
            _ => """{ "remote": { "NO_SESSION_FIRST_SCREEN": 1 }, "screens": { "developerPanel": true } }""",
        },
    };

    /// <summary>
    /// "home" has no case, because the game is already there after Start. Pairs such as "list" and
    /// "map" take the same way, as the setup has decided which of the two appears.
    /// </summary>
    private static void Reach(GameRun game, string screen)
    {
        switch (screen)
        {
            case "list" or "map": game.Reach(SceneNames.Levels); break;
            case "calendar": game.Reach(SceneNames.Calendar); break;
            case "kiosk": game.Reach(SceneNames.Kiosk); break;
            case "badges": game.Reach(SceneNames.Badges); break;
            case "level":
                game.EnterLevel(3);
                game.AwaitBoard();
                break;
            case "book": game.PlayBook(GameModeEnum.Kiosk_Express); break;
            case "lesson" or "static lesson":
                game.OpenSettings();
                game.TapSetting("HowToPlay");
                game.Until(() => game.Shows("Next"));
                break;
        }

        game.Pass(1);
    }
}
