namespace Sudoku.Game.Flow.Daily.Views;

/// <summary>Lists the parts of a screen that belong to levels and those that belong to the daily challenge.</summary>
public sealed class ChallengeSwitcher : Component
{
    public IReadOnlyList<Node> NormalObjects { get; init; } = [];
    public IReadOnlyList<Node> ChallengeObjects { get; init; } = [];
}
