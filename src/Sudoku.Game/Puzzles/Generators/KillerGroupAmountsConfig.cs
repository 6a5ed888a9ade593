namespace Sudoku.Game.Puzzles.Generators;

/// <summary>The mix of cages that makes a good Killer board. Both ends of every range are allowed.</summary>
/// <param name="groupAmount">How many cages to start growing.</param>
/// <param name="groups">How many cages there should be of each size.</param>
public sealed record KillerGroupAmountsConfig((int Min, int Max) groupAmount, Dictionary<int, (int Min, int Max)> groups);
