namespace Sudoku.Game.Presentation.Themes;

/// <summary>The screen area that a theme element belongs to. Remote overrides name it by number.</summary>
public enum ThemeSourceEnum
{
    Game = 0,
    ToolBar = 1,
    Background = 2,
    StatsScreen = 3,
    WinPopUp = 4,
    LosePopUp = 5,
    CustomDiffPopUp = 6,
    SettingsPopUp = 7,
    LevelsCalendar = 8,
    SmallPopUps = 9,
    QuestsPopUp = 10,
}
