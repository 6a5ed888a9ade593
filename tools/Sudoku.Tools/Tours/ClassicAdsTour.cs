namespace Sudoku.Tools.Tours;

/// <summary>The classic board with a banner under it and a hint key that offers a video.</summary>
public sealed class ClassicAdsTour : Tour
{
    protected override Setup Setup => new()
    {
        Example = "house-ads",
        Config = """{ "remote": { "HITIER_HINT_REWARD": 3, "THRLVL_BANNER": 1 } }""",
    };

    protected override void Walk(GameRun game, Action<string> stop)
    {
        game.StartAtLevel(2);
        game.Session().Coins = 1;
        game.Tap(game.OpenCells()[0].Node);
        game.Tap("Hint");
        game.Pass(10);
        stop("board-ads");
    }
}
