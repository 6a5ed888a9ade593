using Sudoku.Game.Flow;

namespace Sudoku.Game.Classic.Controllers;

/// <summary>What a check of the start list is given.</summary>
/// <param name="TotalLevelID">The games won so far, in all modes.</param>
/// <param name="Callback">Continues the list; it takes the verdict and <paramref name="ID"/>.</param>
/// <param name="ID">The item's index in the list.</param>
public sealed record GCCheckParameters(
    int TotalLevelID, Action<bool, int>? Callback, int ID, List<GCCheckListItem>? CheckList, GameModeEnum GameMode)
{
    /// <summary>Tells whether the check's event took place, and hands over to the next check.</summary>
    public void Answer(bool happened) => Callback?.Invoke(happened, ID);
}
