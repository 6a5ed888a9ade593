namespace Sudoku.Tools.Tours;

/// <summary>The map that is dragged, where two of its pages meet.</summary>
public sealed class FreeMapTour : Tour
{
    protected override Setup Setup => new() { Example = "level-map-free" };

    protected override void Walk(GameRun game, Action<string> stop)
    {
        game.OpenLevels(LevelVerbs.MixedScores(40));
        game.Pass(0.3f);
        stop("map-free");
    }
}
