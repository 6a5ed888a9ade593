/*
 * Wins levels, daily challenges and custom games and checks what the win pop-up shows and how it
 * leads on. After an ordinary win a countdown continues by itself, unless the configuration or a
 * share stops it. A custom win has no countdown and offers another game through the difficulty
 * chooser. Many checks depend on timing, so the tests wait for a sound or a visible change before
 * they read the pop-up.
 */
using Sudoku.Game.Classic.Dialogs;
using Sudoku.Game.Classic.Dialogs.Win;
using Sudoku.Game.Flow;
using Sudoku.Game.Flow.Daily;
using Sudoku.Game.Flow.Profiles;
using Sudoku.Game.Presentation.Sound;
using Sudoku.Game.Progress.Badges.Views;
using Sudoku.Game.Services.Sharing;
using Sudoku.Game.UI.PopUps;
using static Sudoku.Tests.Classic.Dialogs.DialogReading;

namespace Sudoku.Tests.Classic.Dialogs;

public class WinPopUpTests
{
    /// <summary>
    /// For tests that must not be moved on by the countdown; the pop-up then waits for its button
    /// or the back key.
    /// </summary>
    private static readonly Setup ByHand = new() { Config = DialogVerbs.ContinueByHand };

    /// <summary>
    /// A continued game earns one star although its counter is back at 0/3, so the stars cannot be
    /// worked out from the counter alone.
    /// </summary>
    [Theory]
    [InlineData("flawless", 3, "Errors 0/3", "Flawless. Well played!")]
    [InlineData("erred", 2, "Errors 1/3", "Finish without errors for three stars.")]
    [InlineData("continued", 1, "Errors 0/3", "Finish without errors for three stars.")]
    public void A_level_shows_the_stars_it_earned(string play, int stars, string errors, string tip) => GameRun.Play(game =>
    {
        game.StartAtLevel(12);
        if (play == "erred")
        {
            game.MakeError();
        }
        else if (play == "continued")
        {
            game.Lose();
            game.Answer(LosePopUp, "Continue");
        }

        game.Win();
        game.Until(() => game.Hears(Sounds.Star), seconds: 0.5f);
        game.Pass(1);

        // Gold stars that were not earned may still be found in the pop-up, so only those at full
        // opacity are counted. The second passed above lets their animation finish.
        Assert.Equal(stars, game.FindAll($"{WinPopUp}/Gold").Count(star => star.Alpha == 1));
        Assert.Equal(["Level complete", "Level 12", errors, tip], Texts(game, "Title", "Classic/Level", "Errors", "Tip"));
    });

    [Fact]
    public void A_challenge_shows_its_day_and_the_quest_it_completed() => GameRun.Play(ByHand, game =>
    {
        game.StartAtLevel(2);
        game.EnterChallenge();
        // Unlimited tries take the limit out of the counter, which is why the text below is Errors
        // 0 and not Errors 0/3.
        Profile.instance.Infinitetry = true;
        game.Win();
        Assert.Equal(["Challenge complete", "03/18/2026", "Errors 0"], Texts(game, "Title", "Classic/Level", "Errors"));
        Assert.Contains("0/1", game.TextOf("QuestCard/Description"));
        Assert.False(game.Shows("Reward/Tick"));

        // The card first shows 0/1 and turns to 1/1 only after the quest sound and the tick, so
        // the order of these waits matters.
        game.Until(() => game.Hears(Sounds.QuestCompleted), seconds: 1);
        game.Until(() => game.Shows("Reward/Tick"), seconds: 2);
        Assert.Contains("1/1", game.TextOf("QuestCard/Description"));
    });

    [Fact]
    public void The_countdown_ignores_the_back_key_and_continues_half_a_second_after_zero() => GameRun.Play(game =>
    {
        game.StartAtLevel(2);
        // RateToShow goes up when the pop-up continues, which makes it the signal that ends the
        // wait below.
        int rateCount = Profile.instance.RateToShow;
        game.Win();
        game.Press(Key.Back);
        Assert.False(game.Shows($"{WinPopUp}/Continue"));

        List<string> counts = [];
        int framesAtZero = 0;
        game.Until(() =>
        {
            // Only the last character is kept, which is enough because the count runs from 5 to 0.
            counts.Add(game.TextOf("Countdown")[^1..]);
            framesAtZero += counts[^1] == "0" ? 1 : 0;
            return Profile.instance.RateToShow > rateCount;
        });

        Assert.Equal("543210", string.Concat(counts.Distinct()));
        // At sixty frames a second, half a second is thirty frames; the range leaves a few for the
        // frames at either end.
        Assert.InRange(framesAtZero, 29, 33);
        game.AwaitNextBoard(() => { });
        Assert.Equal(3, game.Session().LevelID);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Without_a_countdown_the_button_or_the_back_key_continues(bool byKey) => GameRun.Play(ByHand, game =>
    {
        game.StartAtLevel(2);
        game.Win();
        // Seven seconds outlast the five counts and the half second at zero, so a countdown still
        // running would have left before the key or the tap.
        game.Pass(7);

        game.AwaitNextBoard(byKey ? () => game.Press(Key.Back) : () => game.Tap($"{WinPopUp}/Continue"));

        Assert.Equal(3, game.Session().LevelID);
    });

    [Fact]
    public void Sharing_stops_the_countdown_and_reveals_continue() => GameRun.Play(game =>
    {
        var shares = Collect<GameEvents.GEvent_Share>();
        game.StartAtLevel(2);
        game.Win();

        game.Tap($"{WinPopUp}/Share");
        game.Pass(10);

        Assert.Equal(Share.ShareOriginEnum.Win_Challenge, Assert.Single(shares).Origen);
        Assert.False(game.Shows("Countdown"));
        game.AwaitNextBoard(() => game.Tap($"{WinPopUp}/Continue"));
    });

    /// <summary>
    /// With one day needed, the first win brings both the quest and the badge, and the card takes
    /// the place. With two, the second win brings the badge alone, as the quest was completed the
    /// day before.
    /// </summary>
    [Theory]
    [InlineData(1, "QuestCard")]
    [InlineData(2, "Reward/Badge")]
    public void A_new_badge_shows_unless_a_quest_was_completed_too(int days, string reward) =>
        GameRun.Play(BoardReading.Remote($""" "CALENDAR_DAYS_TO_BADGE": {days} """), game =>
        {
            game.StartAtLevel(2);
            for (int day = 1; day <= days; day++)
            {
                game.AwaitNextBoard(() => GameFlow_Challenge.i.GoToChallenge(day, Clock.Now.Year));
                game.Win();
            }

            // The badge is won in both cases; only its display gives way to the quest card.
            Assert.NotNull(NewPopUpWin.LastBadgeWon);
            Assert.Equal([reward], new[] { "QuestCard", "Reward/Badge" }.Where(game.Shows));
            Assert.Equal(reward != "QuestCard", game.Find($"{WinPopUp}/Reward").GetBelow<Badge>() is { IsLive: true });
        });

    [Fact]
    public void Home_wins_over_a_countdown_that_has_reached_zero() => GameRun.Play(game =>
    {
        game.StartAtLevel(2);
        game.Win();
        game.Until(() => game.TextOf("Countdown").EndsWith('0'));
        // Still within the half second at zero, so the continue is pending when Home is tapped and
        // must not take effect after it.
        game.Pass(0.3f);

        game.Tap($"{WinPopUp}/Home");
        game.Await(SceneNames.Menu);

        Assert.True(GameFlow_Template.i.CurrentSession.NewSession);
    });

    [Fact]
    public void A_custom_game_shows_its_record_and_survives_a_cancelled_chooser() => GameRun.Play(game =>
    {
        game.StartAtLevel(2);
        game.EnterCustomGame(difficulty: 0);
        game.SolveBoard(leaving: 1);
        // 600 seconds read as 10:00. The few that pass while the last cell is filled explain the
        // check for the prefix 10:0.
        game.Session().CustomGameTime = 600;
        game.Win();
        game.Until(() => game.Hears(Sounds.Record), seconds: 1);
        string first = game.TextOf("Obtained/Time");
        Assert.StartsWith("10:0", first);
        Assert.Equal(["Easy", "--:--"], Texts(game, "Difficulty", "Best/Time"));
        Assert.False(game.Shows("Countdown") || game.Shows($"{WinPopUp}/Continue"));

        OpenChooser(game);
        game.Answer(PopUp.CUSTOM_DIFF_POPUP, "Close");
        OpenChooser(game);
        game.AwaitNextBoard(() => game.Tap($"{PopUp.CUSTOM_DIFF_POPUP}/Easy"));
        // 700 seconds are slower than the first game, so the best time must stay and neither
        // record mark may show.
        game.Session().CustomGameTime = 700;
        game.Win();
        game.Pass(2);

        Assert.Equal(first, game.TextOf("Best/Time"));
        Assert.False(game.Shows("RecordTitle") || game.Shows("Stamp"));
        Assert.Equal(2, Profile.instance.LevelHistory_CustomGame.Count);
    });

    /// <summary>
    /// Difficulties 0, 1 and 2 earn one, two and three stars. One stands in the middle, two take
    /// the outer places, and three fill the line.
    /// </summary>
    [Theory]
    [InlineData(0, "Star2")]
    [InlineData(1, "Star1 Star3")]
    [InlineData(2, "Star1 Star2 Star3")]
    public void Custom_stars_stand_evenly_about_the_middle(int difficulty, string places) => GameRun.Play(game =>
    {
        game.StartAtLevel(2);
        game.EnterCustomGame(difficulty);
        RemoteConfigManager.CustomDiff.starsInCustom = true;
        game.Win();

        Assert.Equal(places.Split(), game.FindAll("StarLine/Earned").Select(star => star.Parent!.Name));
    });

    /// <summary>
    /// The query is lazy: the texts are read when the assertion walks through them, not when the
    /// method is called.
    /// </summary>
    private static IEnumerable<string> Texts(GameRun game, params string[] names) =>
        names.Select(name => game.TextOf($"{WinPopUp}/{name}"));

    private static void OpenChooser(GameRun game)
    {
        game.Tap("PlayAgain");
        game.AwaitPopUp(PopUp.CUSTOM_DIFF_POPUP);
    }
}
