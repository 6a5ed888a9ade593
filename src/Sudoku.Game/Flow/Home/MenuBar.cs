using Sudoku.Game.Menus.Settings;
using Sudoku.Game.Progress.Stars;

namespace Sudoku.Game.Flow.Home;

/// <summary>The pieces of the tool bar that the home screen shares with the screens behind it.</summary>
public static class MenuBar
{
    /// <summary>The tool bar of a screen behind home: the way back, the star total and the settings.</summary>
    public static Node Build(Node? settingsKey = null) => Make.ToolBar(
        [Make.IconButton("Home", Art.Home).WhenClicked(() => GameFlow_Template.i.BackToMenu())],
        StarCounter.Build(),
        [settingsKey ?? SettingsButton()]);

    public static Node SettingsButton() => SettingsPage.Key();
}
