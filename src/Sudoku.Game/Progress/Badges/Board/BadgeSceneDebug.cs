namespace Sudoku.Game.Progress.Badges.Board;

/// <summary>Keeps a developer's button on the badge board out of the players' sight.</summary>
public sealed class BadgeSceneDebug : Component
{
    public required Node DebugButton { get; init; }

    protected override void OnStart() => DebugButton.Active = false;
}
