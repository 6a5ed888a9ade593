namespace Sudoku.Game.Progress.Badges.Board;

/// <summary>Says how to put a badge into the store while it is empty, and otherwise how to take one out.</summary>
public sealed class StoreHints : Component
{
    public required Node Row { get; init; }
    public required Node PuttingAway { get; init; }
    public required Node TakingOut { get; init; }

    protected override void OnLateUpdate()
    {
        PuttingAway.Active = Row.Children.Count == 0;
        TakingOut.Active = !PuttingAway.Active;
    }
}
