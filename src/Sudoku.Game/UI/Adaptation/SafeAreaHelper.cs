namespace Sudoku.Game.UI.Adaptation;

/// <summary>Keeps to the safe area on a node that has a canvas.</summary>
public sealed class SafeAreaHelper : SafeAreaFitter<SafeAreaHelper>
{
    protected override Vector2 ReferenceSize =>
        Node.Require<Canvas>().Outermost is { Mode: CanvasMode.World } canvas ? canvas.Node.ScreenRect.Size : Screen.Size;
}
