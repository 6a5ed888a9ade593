namespace Sudoku.Game.UI.Kit;

/// <summary>The orders of the game's canvases, from back to front.</summary>
public static class Layers
{
    public const int Screen = 0;
    public const int ScenePopUps = 100;
    public const int Effects = 200;
    public const int Tutorial = 300;
    public const int StandardPopUps = 400;
    public const int Loading = 500;
    public const int Splash = 600;
    public const int Consent = 700;
}
