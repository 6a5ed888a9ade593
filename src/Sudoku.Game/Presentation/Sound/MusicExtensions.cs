namespace Sudoku.Game.Presentation.Sound;

/// <summary>Picks among the variants of a sound.</summary>
public static class MusicExtensions
{
    public static T? RandomItem<T>(this IReadOnlyList<T> list) => list.Count == 0 ? default : list[Dice.Range(0, list.Count)];
}
