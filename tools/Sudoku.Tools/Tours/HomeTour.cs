/*
 * Fills the profile with won days, then goes from the splash to the home screen, the difficulty
 * picker and the calendar. The clock is set to 26 August 2026, so the seven days written in August
 * lie in the current month and before today.
 */
using Sudoku.Game.Flow;
using Sudoku.Game.Flow.Custom;
using Sudoku.Game.Flow.Daily;
using Sudoku.Game.Flow.Profiles;
using Sudoku.Game.Presentation.Languages;

namespace Sudoku.Tools.Tours;

/// <summary>The splash, the home screen, the difficulty picker and the calendar.</summary>
public sealed class HomeTour : Tour
{
    protected override Setup Setup => new() { Config = FlowVerbs.StartAtHome, Now = new DateTime(2026, 8, 26, 12, 0, 0) };

    protected override void Walk(GameRun game, Action<string> stop)
    {
        foreach (var (day, score) in new[] { (1, 1), (2, 1), (5, 0.2f), (9, 1), (14, 0.1f), (21, 1), (24, 0.2f) })
        {
            Profile.instance.AddWonDay(new DateTime(2026, 8, day), score);
        }

        // The splash is drawn before Start is called, so its texts have to wait for the
        // translations here.
        game.Until(() => Localization.Initilized);
        game.Step();
        stop("splash");
        game.Start();
        stop("home");

        GameFlow_CustomGame.i.CustomSession.NewSession = false;
        game.Tap("Custom");
        game.Pass(0.6f);
        stop("custom-picker");

        var challenge = GameFlow_Challenge.i.ChallengeSession;
        // The session is keyed by day of the year and year: 26 August 2026 is day 238.
        challenge.StartSession_Challenge(Clock.Now.DayOfYear, Clock.Now.Year);
        challenge.NewSession = false;
        game.Reach(SceneNames.Calendar);
        stop("calendar");
    }
}
