namespace Sudoku.Game.Flow;

/// <summary>What the player is doing. The numbers are stored in save files.</summary>
public enum GameModeEnum
{
    Menu = 0,
    Normal = 1,
    Challenge = 2,
    Custom = 3,
    Kiosk_Jigsaw = 4,
    Kiosk_Express = 5,
    Kiosk_Skyscrappers = 6,
    Kiosk_Diamond = 7,
    Kiosk_Killer = 8,
}
