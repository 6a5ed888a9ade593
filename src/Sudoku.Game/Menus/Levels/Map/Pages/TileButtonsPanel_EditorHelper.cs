namespace Sudoku.Game.Menus.Levels.Map.Pages;

/// <summary>What a page holds: a run of tiles, and the quests that stand among them.</summary>
public sealed record TileButtonsPanel_EditorHelper(int StartNumber, int NumberOfTiles = 10)
{
    /// <summary>The tiles after which a quest stands.</summary>
    public IReadOnlyList<int> QuestOnThisPage { get; init; } = [];
}
