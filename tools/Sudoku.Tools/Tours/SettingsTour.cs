/*
 * Opens the settings from the home screen, with volume sliders and languages, then their other
 * form from the calendar, and last the news pop-up over level 1.
 */
using Sudoku.Game.Flow;
using Sudoku.Game.Menus.WhatIsNew;

namespace Sudoku.Tools.Tours;

/// <summary>Both forms of the settings, and what is new.</summary>
public sealed class SettingsTour : Tour
{
    protected override Setup Setup => new() { Example = "volume-panel", Config = FlowVerbs.StartAtHome };

    protected override void Walk(GameRun game, Action<string> stop)
    {
        game.Start();
        game.Tap("Settings");
        game.Pass(0.3f);
        game.Tap("Music/Slider");
        stop("volumes");

        game.Tap("Language");
        stop("volumes-languages");

        game.Reach(SceneNames.Calendar);
        game.OpenSettings();
        game.TapSetting("Conflicts");
        game.Pass(0.2f);
        stop("settings");

        // Asked for before the level is entered, and awaited only once the level is there.
        NewVersionManager.ShowNewVersionPopUp();
        game.EnterLevel(1);
        game.AwaitPopUp(NewVersionManager.Alias);
        stop("what-is-new");
    }
}
