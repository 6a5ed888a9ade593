using Sudoku.Game.Progress.Stars;

namespace Sudoku.Game.Flow.Home;

/// <summary>The pieces of the tool bar that the home screen shares with the screens behind it.</summary>
public static class MenuBar
{
    /// <summary>The tool bar of a screen behind home: the way back, the star total and the settings.</summary>
    public static Node Build() => Make.ToolBar(
        [Make.IconButton("Home", Art.Home).WhenClicked(() => GameFlow_Template.i.BackToMenu())], StarCounter.Build(), [SettingsButton()]);

    // WIRE(menus): open the settings pop-up, and list that pop-up in MenuScene and CalendarScene.
    public static Node SettingsButton() => Make.IconButton("Settings", Art.Settings);
}
