namespace Sudoku.Engine.Animation;

/// <summary>One state of an <see cref="Animator"/>.</summary>
/// <param name="Length">Seconds at speed 1.</param>
/// <param name="Pose">Sets the nodes for a moment from 0 to 1.</param>
public sealed record Clip(string Name, float Length = 0, Action<float>? Pose = null)
{
    public bool Loops { get; init; }

    /// <summary>The state that follows when this one has played; without one the last pose stays.</summary>
    public string? Next { get; init; }

    public Action<Animator>? Entered { get; init; }

    /// <summary>Each fires once when play reaches or passes its moment, from 0 to 1. They stand in order of time.</summary>
    public IReadOnlyList<(float Moment, Action Fire)> Events { get; init; } = [];
}
