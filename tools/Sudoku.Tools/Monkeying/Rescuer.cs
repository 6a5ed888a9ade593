/*
 * Checks that the game can still be played from wherever it was left. Rescue pursues two aims in
 * turn, reaching the menu and then winning a level, and waits for the win pop-up at the end.
 * Pursue repeats an advance step until its aim is met, and throws when patience runs out, which
 * MonkeyRun reports as a fault. The steps prefer known buttons, tapped through Hand, and fall back
 * on lessons or the choice of a level.
 */
using Sudoku.Game.Flow;
using Sudoku.Game.Flow.Daily;
using Sudoku.Game.Flow.Daily.Views;
using Sudoku.Game.Flow.Profiles;
using Sudoku.Game.Menus.Levels.Map;
using Sudoku.Game.UI.PopUps;

namespace Sudoku.Tools.Monkeying;

/// <summary>A sensible player who takes over from the monkey: by taps alone they get home, and then win a level.</summary>
internal sealed class Rescuer(GameRun game, Hand hand)
{
    /// <summary>
    /// Turns allowed for one aim; at 0.6 s of waiting each, that is at least 90 s of game time.
    /// </summary>
    private const int Patience = 150;

    /// <summary>
    /// The order matters: among buttons tapped equally often, the earlier name wins.
    /// </summary>
    private static readonly string[] WaysOn =
        ["Positive", "Close", "Resume", "GotIt", "Primary", "Finish", "Next", "Remove", "Continue", "Yes", "Retry", "Back"];

    private static readonly string[] LessonAnswers = ["Cell 4,4", "Key 4", "Key 5"];

    private readonly Dictionary<string, int> tries = [];

    public void Rescue()
    {
        hand.Note("a player takes over");

        // The monkey's last tap may be about to lead away from home.
        game.Pass(0.5f);
        Pursue("get home", IsHome, () => TryLeastTried(["Home", .. WaysOn]) || FollowLesson());
        int wins = Profile.instance.AmountOfLevelsPlayed_Won;
        // Compares with the count taken just before, so earlier wins do not satisfy the aim.
        Pursue("win a level", () => Profile.instance.AmountOfLevelsPlayed_Won > wins, PlayOn);
        game.Until(() => game.Shows(PopUp.NEWWIN_POPUP));
    }

    private bool IsHome() => game.Scene == SceneNames.Menu && game.IsSettled() && hand.Reachable("Column/Play") is not null;

    private bool PlayOn()
    {
        int moves = 0;
        // The limit is fixed before the first move, so digits that fill no cell cannot keep the
        // loop going.
        for (int limit = hand.CellsLeft + 2; moves < limit && hand.TryMove(right: true);)
        {
            moves++;
        }

        return moves > 0 || TryLeastTried(["Play", .. WaysOn]) || FollowLesson() || ChooseLevel();
    }

    /// <summary>
    /// Count visits all three answers, where Any would stop after the first successful tap.
    /// </summary>
    private bool FollowLesson() => game.Scene == SceneNames.Tutorial && LessonAnswers.Count(hand.TryTap) > 0;

    /// <summary>The last level in view that is open, on the list or on the map.</summary>
    private bool ChooseLevel() => game.Scene == SceneNames.Levels && hand.TryTap(
        game.FindAll("Day").FindLast(day => day.Require<DayButton>().myState >= DayStateEnum.Unlocked && game.IsReachable(day))
        ?? hand.Reachable($"Tile {LevelsMenuManager.i?.LastTileUnlocked()}"));

    private void Pursue(string aim, Func<bool> reached, Func<bool> advance)
    {
        // Taps made for the previous aim must not push useful buttons back in this one.
        tries.Clear();
        for (int turn = 0, idle = 0; !reached(); turn++)
        {
            if (turn == Patience)
            {
                string within = string.Join(", ", Hand.Targets().Where(game.IsReachable).Select(node => node.Name).Take(20));
                throw new InvalidOperationException($"A player cannot {aim}. Time scale: {Clock.Scale}. In reach: {within}.");
            }

            idle = advance() ? 0 : idle + 1;
            // After 11 fruitless turns in a row, and again after every 12 more, a random tap tries
            // to break the deadlock.
            if (idle % 12 == 11)
            {
                hand.TryTap(hand.AnyTarget());
            }

            game.Pass(0.6f);
        }
    }

    /// <summary>A button that led nowhere gives way to the others.</summary>
    private bool TryLeastTried(string[] names)
    {
        // Orders by earlier taps on that path, then by place in names: a Home tapped once yields
        // to a Back not yet tapped.
        Node? button = Hand.Targets()
            .Where(node => names.Contains(node.Name) && game.IsReachable(node))
            .MinBy(node => (tries.GetValueOrDefault(node.Path), Array.IndexOf(names, node.Name)));
        if (button is not null)
        {
            tries[button.Path] = tries.GetValueOrDefault(button.Path) + 1;
        }

        // With no match the button is null, and TryTap returns false, which lets the caller try
        // its next fallback.
        return hand.TryTap(button);
    }
}
