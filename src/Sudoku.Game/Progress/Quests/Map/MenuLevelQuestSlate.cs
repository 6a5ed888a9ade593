/*
 * Draws a quest tile of the level map, with its text taken from the tile's place relative to the
 * quest and its picture from the state passed in.
 */
namespace Sudoku.Game.Progress.Quests.Map;

/// <summary>A quest tile that shows how far the player has come with the quest.</summary>
public sealed class MenuLevelQuestSlate : MenuLevelQuestSlate_Template
{
    public override void InitializeTileState(MenuLevelQuestState state, int numberOfCompletedLevels, Quest quest)
    {
        var target = quest.Conditions is [var first, ..] ? $"/{first.Parameter1}" : "";
        // For a quest at tile 10, tile 12 reads "Locked", tile 10 shows the stars until completed,
        // and tile 8 stays blank.
        LevelText.Text = quest.TileToPlaceAfter.CompareTo(TileNumber) switch
        {
            < 0 => "Locked",
            0 when state.State != QuestStateEnum.Completed => $"Stars: \n{numberOfCompletedLevels}{target}",
            _ => "",
        };
        TileImage.Sprite = state.State switch
        {
            QuestStateEnum.Completed => TileCompletedImg,
            QuestStateEnum.Uncompleted => TileUncompletedImg,
            QuestStateEnum.Hidden => TileHiddenImg,
            _ => TileImage.Sprite,
        };
    }
}
