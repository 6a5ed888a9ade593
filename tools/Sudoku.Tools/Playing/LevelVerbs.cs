using Sudoku.Game.Flow;
using Sudoku.Game.Flow.Profiles;
using Sudoku.Game.Menus.Levels.Map.Model;
using Sudoku.Game.Menus.Levels.Map.Preview;
using Sudoku.Game.Progress.Stars;
using Sudoku.Game.Puzzles.Database;

namespace Sudoku.Tools.Playing;

/// <summary>What a player does on the level list and the level map.</summary>
public static class LevelVerbs
{
    /// <summary>Goes to the level selection as a player who has won the first levels with these scores.</summary>
    public static void OpenLevels(this GameRun game, params float[] scores)
    {
        game.Prepare(profile =>
        {
            profile.Level1Chosen = Profile.ProfileLevel1ChosenEnum.Normal;
            profile.LevelHistory.AddRange(scores.Select((score, index) =>
                new LevelProfile(score, DBReader.GetLevelParameters(index + 1), level: 1, tile: index + 1)));
        });
        game.Start();
        StarManager.CalculateTotalStars();
        game.Reach(SceneNames.Levels);
    }

    /// <summary>Leaves the classic board by its tool bar, with the game still open.</summary>
    public static void LeaveForLevels(this GameRun game)
    {
        game.Tap("Levels");
        game.Await(SceneNames.Levels);
    }

    /// <summary>Taps "Earlier" or "Later", and waits until the page has come to rest.</summary>
    public static void TurnPage(this GameRun game, string button)
    {
        game.Tap(button);
        game.Pass(1.1f);
    }

    /// <summary>Swipes across the middle of the screen, to the left for the next page.</summary>
    public static void SwipePage(this GameRun game, bool forward)
    {
        Vector2 reach = new(forward ? 300 : -300, 0);
        game.Drag(Screen.Size / 2 + reach, Screen.Size / 2 - reach, 0.15f);
    }

    /// <summary>Opens the map's pop-up as if the tile had levels in these states. Nothing on the map opens it.</summary>
    public static PopUpPanel_MenuLevel OpenTilePopUp(this GameRun game, int tile, params LevelStateEnum[] levels)
    {
        var popUp = game.Find("TilePreview").Require<PopUpPanel_MenuLevel>();
        popUp.Open(tile, levels.Select((state, index) => new LevelState(tile + index, state)), UnlockLevelModeEnum.NextLevel);
        popUp.FillLevelButtons();
        game.Pass(0.3f);
        return popUp;
    }

    /// <summary>Scores of all three kinds, for so many levels.</summary>
    public static float[] MixedScores(int levels) =>
        [.. Enumerable.Range(1, levels).Select(level => level % 7 == 0 ? 0.1f : level % 3 == 0 ? 0.5f : 1)];
}
