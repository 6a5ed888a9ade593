namespace Sudoku.Game.UI.Adaptation;

/// <summary>Scales a canvas of fixed factor by one side of the screen, against a design of 1080 by 1920.</summary>
public sealed class CanvasRescaler : Component
{
    private const float ShortSide = 1080;
    private const float LongSide = 1920;

    /// <summary>Measures the screen's height instead of its width.</summary>
    public bool isVertical { get; set; }

    public CanvasScaler MyCanvasScaler => field ??= Node.Require<CanvasScaler>();

    protected override void OnEnabled()
    {
        if (MyCanvasScaler.DesignSize is null)
        {
            var (measured, other) = isVertical ? (Screen.Height, Screen.Width) : (Screen.Width, Screen.Height);
            MyCanvasScaler.FixedFactor = measured / (measured < other ? ShortSide : LongSide);
        }
    }
}
