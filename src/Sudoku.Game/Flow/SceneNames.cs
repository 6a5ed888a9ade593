/*
 * Gathers the scene names as constants, so they can serve in patterns such as the level check in
 * LevelSession. A value need not match its constant: Levels is "NewLevelsMenu" and BookGame is
 * "Game2".
 */
namespace Sudoku.Game.Flow;

/// <summary>The names of the game's scenes.</summary>
public static class SceneNames
{
    public const string Splash = "Splash";
    public const string Loading = "LoadingScene";
    public const string Menu = "Menu";
    public const string Levels = "NewLevelsMenu";
    public const string Calendar = "Calendar";
    public const string Kiosk = "KioskScene";
    public const string Badges = "BadgeScene";
    public const string Game = "Game";
    public const string BookGame = "Game2";
    public const string Tutorial = "Game_Tutorial";
    public const string StaticTutorial = "Game_Tutorial_Static";
}
