namespace Sudoku.Game.UI.Widgets;

/// <summary>Moves its node under another parent on waking, without moving it on the screen.</summary>
public sealed class Reparentor : Component
{
    public required Node targetReparent { get; init; }

    protected override void OnWake() => Node.Reparent(targetReparent);
}
