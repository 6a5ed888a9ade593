using Sudoku.Game.UI.Adaptation;

namespace Sudoku.Game.UI.Panels;

public enum ScalerMoverDirectionEnum
{
    Up,
    Down,
    Left,
    Right,
}

/// <summary>Shifts an element by a quarter of what the screen has over the size it was designed for.</summary>
public sealed class UICapsuleScalerMover : Component
{
    private const float ShareOfSurplus = 0.25f;

    private Vector2? home;
    private ResolutionChecker? checker;

    public Node myRectTransform { get => field ?? Node; set; }
    public ScalerMoverDirectionEnum Direction { get; set; }
    public required Vector2 OriginalResolution { get; set; }

    /// <summary>Always starts from where the element was before its first move, so that repeating it changes nothing.</summary>
    public void Scale()
    {
        myRectTransform.Position = home ??= myRectTransform.Position;
        Vector2 amount = (Screen.Size - OriginalResolution) * ShareOfSurplus;
        switch (Direction)
        {
            case ScalerMoverDirectionEnum.Up: AddYPos(amount.Y); break;
            case ScalerMoverDirectionEnum.Down: AddYPos(-amount.Y); break;
            case ScalerMoverDirectionEnum.Left: AddXPos(-amount.X); break;
            case ScalerMoverDirectionEnum.Right: AddXPos(amount.X); break;
        }
    }

    public void AddXPos(float amount) => myRectTransform.Moved(amount, 0);

    public void AddYPos(float amount) => myRectTransform.Moved(0, amount);

    protected override void OnEnabled()
    {
        Scale();
        checker = ResolutionChecker.i;
        checker?.OnScreenResolutionChanged += Scale;
    }

    protected override void OnDisabled() => checker?.OnScreenResolutionChanged -= Scale;
}
