namespace Sudoku.Game.Progress.Quests.Map;

/// <summary>Builds a quest tile of the level map.</summary>
public static class QuestTile
{
    /// <param name="tileNumber">The tile after which it stands.</param>
    public static Node Build(int tileNumber) => Make.Card($"QuestTile {tileNumber}",
            Make.Icon(Art.Flag, Tone.Levels).Having(out Image emblem).Place(Anchor.Top, 0, 16, 64, 64),
            Make.Value("Progress", TextLook.Caption with { Size = 28 }).Having(out Label progress).Bottom(8, 84, margin: 10))
        .Sized(176)
        .With(new MenuLevelQuestSlate
        {
            LevelText = progress,
            TileImage = emblem,
            TileCompletedImg = Art.Check,
            TileUncompletedImg = Art.Flag,
            TileHiddenImg = Art.Lock,
            TileNumber = tileNumber,
        });
}
