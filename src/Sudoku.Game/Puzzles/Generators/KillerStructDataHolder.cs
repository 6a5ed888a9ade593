namespace Sudoku.Game.Puzzles.Generators;

/// <summary>A finished cage layout.</summary>
/// <param name="grid">The cage id of every cell.</param>
/// <param name="groups">The cages.</param>
/// <param name="deviation">How far the cage sizes are from the wanted mix.</param>
/// <param name="deviation1">How many single-cell cages there are too many.</param>
public sealed record KillerStructDataHolder(int[,] grid, List<KillerGeneratorGroup> groups, int deviation, int deviation1);
