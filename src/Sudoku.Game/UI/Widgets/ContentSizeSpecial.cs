namespace Sudoku.Game.UI.Widgets;

/// <summary>A size fitter that reports each change of its node's size.</summary>
public sealed class ContentSizeSpecial : SizeFitter
{
    public event Action? OnChanged;

    protected override void OnResized() => OnChanged?.Invoke();
}
