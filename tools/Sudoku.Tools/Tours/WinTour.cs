namespace Sudoku.Tools.Tours;

/// <summary>The win pop-up after a level, a daily challenge and a custom game.</summary>
public sealed class WinTour : Tour
{
    protected override void Walk(GameRun game, Action<string> stop)
    {
        game.StartAtLevel(37);
        game.Win();
        game.Pass(0.9f);
        stop("win");

        game.EnterChallenge();
        game.MakeError();
        game.Win();
        game.Pass(2.5f);
        stop("win-challenge");

        game.EnterCustomGame(difficulty: 1);
        game.Pass(4);
        game.Win();
        game.Pass(2.5f);
        stop("win-custom");

        RemoteConfigManager.CustomDiff.starsInCustom = true;
        game.EnterCustomGame(difficulty: 2);
        game.Win();
        game.Pass(2.5f);
        stop("win-custom-stars");
    }
}
