/*
 * Waits for the question that greets a new player, answers it as easy and stops at the level that
 * follows.
 */
namespace Sudoku.Tools.Tours;

/// <summary>What a new player sees first.</summary>
public sealed class FirstLevelTour : Tour
{
    protected override void Walk(GameRun game, Action<string> stop)
    {
        game.AwaitFirstQuestion();
        stop("first-question");
        game.PassFirstQuestion(easy: true);
        stop("first-level");
    }
}
