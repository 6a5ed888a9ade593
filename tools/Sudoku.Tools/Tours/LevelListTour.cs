namespace Sudoku.Tools.Tours;

/// <summary>The list of a player who is in the middle of a level, and the page beyond it.</summary>
public sealed class LevelListTour : Tour
{
    protected override void Walk(GameRun game, Action<string> stop)
    {
        game.OpenLevels(LevelVerbs.MixedScores(36));
        game.Tap(game.DayCell(37));
        game.AwaitBoard();
        game.LeaveForLevels();
        stop("levels");

        game.TurnPage("Later");
        stop("levels-ahead");
    }
}
