/*
 * Plays the interactive lesson from start to finish, then goes through the static one. The local
 * Page pauses, stops and only then taps the control that leads on, so each call depends on the one
 * before it having left its page.
 */
using Sudoku.Game.Flow;

namespace Sudoku.Tools.Tours;

/// <summary>Every page of the two how-to-play scenes.</summary>
public sealed class LessonTour : Tour
{
    protected override Setup Setup => new() { Config = FlowVerbs.StartAtHome };

    protected override void Walk(GameRun game, Action<string> stop)
    {
        game.Start();
        game.Reach(SceneNames.Tutorial);
        Page("lesson-1-rule", leaveBy: "Next");
        Page("lesson-2-select", leaveBy: "Cell 4,4");
        // The cell chosen on the page before is the one this key writes to.
        Page("lesson-3-write", leaveBy: "Key 4");
        Page("lesson-4-wrong", leaveBy: "Next");
        Page("lesson-5-correct", leaveBy: "Key 5");
        Page("lesson-6-done", leaveBy: "Finish");

        // Finishing the lesson leads to the menu, and the static lesson is opened from there.
        game.Await(SceneNames.Menu);
        game.Reach(SceneNames.StaticTutorial);
        Page("lesson-static-1", leaveBy: "Next");
        Page("lesson-static-2", leaveBy: "Next");

        void Page(string name, string leaveBy)
        {
            game.Pass(1.1f);
            stop(name);
            game.Tap(leaveBy);
        }
    }
}
