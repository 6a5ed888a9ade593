/*
 * Plays one player's story over five evenings and at the end compares stars, statistics and badges
 * with what was done. Each evening is a separate run of the game on the same data folder, so
 * progress passes between them only through the saves. The order of the evenings matters: each one
 * begins by checking or using what the one before left behind. Review does the final sums, which
 * are derived from the constants at the top.
 */
using Sudoku.Game.Books.Board;
using Sudoku.Game.Books.Kiosk;
using Sudoku.Game.Flow;
using Sudoku.Game.Progress.Badges;
using Sudoku.Game.Progress.Badges.Views;
using Sudoku.Game.Progress.Quests;
using Sudoku.Game.Progress.Statistics;
using Sudoku.Game.UI.PopUps;

namespace Sudoku.Tests.WholeGame;

/// <summary>One player's first weeks, by taps alone. The profile is only ever read, and only at the end.</summary>
public sealed class PlayThroughTests
{
    private const string Win = PopUp.NEWWIN_POPUP;
    private const int Levels = 30;
    /// <summary>
    /// Every fifth level gets one error, so 30 levels give 6 with an error.
    /// </summary>
    private const int LevelsWithAnError = Levels / 5;
    private const int Days = 10;
    private const int BookSize = 10;

    private static readonly string[] Difficulties = ["Easy", "Medium", "Hard", "Extreme"];

    [Fact]
    public void Stars_statistics_and_badges_agree_with_what_was_played()
    {
        using ScratchFolder folder = new();
        Action<GameRun>[] evenings =
            [LearnAndQuitInMidLevel, PlayOnUntilKilled, PlayDaysAndCustomGames, ReadBooksAndClaim, Review];
        foreach (var (day, evening) in evenings.Index())
        {
            // The evenings fall on 18 to 22 March 2026, so the calendar days 1 to 10 played on the
            // third one are all in the past.
            GameRun.Play(new Setup { Folder = folder.Path, Now = new DateTime(2026, 3, 18 + day, 20, 0, 0) }, evening);
        }
    }

    private static void LearnAndQuitInMidLevel(GameRun game)
    {
        game.AwaitFirstQuestion();
        game.Tap("StandardPopUp/No");
        game.Await(SceneNames.Tutorial);
        foreach (string answer in (string[])["Next", "Cell 4,4", "Key 4", "Next", "Key 5", "Finish"])
        {
            game.Pass(1.1f);
            game.Tap(answer);
        }

        game.AwaitBoard();
        for (int level = 1; level <= 12; level++)
        {
            WinLevel(game, level);
            // Nothing is tapped here: after a win the next board comes by itself.
            game.AwaitNextBoard(() => { });
        }

        // The seven open cells are counted again on the next evening, which shows that a
        // half-played board survives quitting.
        game.SolveBoard(leaving: 7);
        game.Quit();
    }

    private static void PlayOnUntilKilled(GameRun game)
    {
        game.AwaitBoard();
        Assert.Equal(7, game.OpenCells().Count);
        for (int level = 13; level < Levels; level++)
        {
            WinLevel(game, level);
            game.AwaitNextBoard(() => { });
        }

        // The last win is followed by neither a new board nor a quit. The next evening expects
        // level 31, so the win must have been saved at once.
        WinLevel(game, Levels);
    }

    private static void WinLevel(GameRun game, int level)
    {
        Assert.Equal(level, game.Session().LevelID);
        if (level % 5 == 0)
        {
            game.MakeError();
        }

        game.Win();
    }

    private static void PlayDaysAndCustomGames(GameRun game)
    {
        game.AwaitBoard();
        Assert.Equal(Levels + 1, game.Session().LevelID);
        TapHome(game);
        game.Tap("Daily");
        for (int day = 1; day <= Days; day++)
        {
            game.AwaitBoard();
            game.Win();
            game.Await(SceneNames.Calendar);
            // The last day goes home, because the calendar has to be left before the custom games
            // can be reached.
            game.Tap(day < Days ? game.DayCell(day) : game.Find("Home"));
        }

        game.Await(SceneNames.Menu);
        game.Tap("Custom");
        foreach (string difficulty in Difficulties)
        {
            game.AwaitPopUp(PopUp.CUSTOM_DIFF_POPUP);
            game.AwaitNextBoard(() => game.Tap($"Difficulties/{difficulty}"));
            game.Win();
            // Playing again brings back the choice of difficulty that the next round waits for,
            // and the last round goes home instead.
            game.Tap(difficulty == Difficulties[^1] ? $"{Win}/Home" : $"{Win}/PlayAgain");
        }

        game.Await(SceneNames.Menu);
        game.Quit();
    }

    private static void ReadBooksAndClaim(GameRun game)
    {
        game.AwaitBoard();
        TapHome(game);
        game.Tap("Cards/Kiosk");
        foreach (GameModeEnum mode in KioskManager.Modes)
        {
            game.Await(SceneNames.Kiosk);
            game.OpenBook(mode);
            for (int level = 1; level <= BookSize; level++)
            {
                game.AwaitBookBoard();
                game.WinBook();
                // The finished board's controller is held so that the loop can wait until it is
                // gone. Otherwise the next round could take the old board for the new one.
                GameController2? won = GameController2.i;
                if (level == BookSize)
                {
                    Assert.True(game.Shows($"{Win}/FinishedBook"));
                    game.Tap($"{Win}/Home");
                }

                game.Until(() => !won.Exists());
            }
        }

        game.Await(SceneNames.Kiosk);
        game.Tap("Back");
        game.Await(SceneNames.Menu);
        game.OpenQuests();
        // The cards are looked at afresh after each claim, since claiming one tier can make the
        // next one ready. The loop ends when no card offers a claim.
        while (QuestManager_Template.QUEST_ORDER.FirstOrDefault(type => game.CardOf(type).ClaimGO.ActiveInTree) is { } ready)
        {
            game.Claim(ready);
        }
    }

    private static void Review(GameRun game)
    {
        game.AwaitBoard();
        TapHome(game);

        // Three tiers of the levels' quest, two of the calendar's, one of the custom games' and six of the books'.
        const int QuestStars = (3 + 4 + 6) + (3 + 4) + 3 + (3 + 4 + 6 + 8 + 10 + 15);
        // That is 90 for the levels less 6 for the errors, 30 for the days and 69 from quests, 183
        // in all. Custom games and books add stars only through their quests.
        Assert.Equal($"{3 * Levels - LevelsWithAnError + 3 * Days + QuestStars}", game.TextOf("StarTotal/Amount"));
        Assert.False(QuestManager.isANYQuestReadyToCollect());

        const int Flawless = Levels - LevelsWithAnError;
        Assert.Equal(new(Levels, Levels, Flawless, 0, LevelsWithAnError, Flawless), StatsManager.GetNormalStats());
        // Days 1 to 10 hold one whole week, whether weeks begin on Sunday or Monday, but not the
        // whole month.
        Assert.Equal(new(Days, Days, Days, Days, WeeksCompleted: 1, MonthsCompleted: 0, 3 * Days),
            StatsManager.GetCalendarStats());
        Assert.All(Enumerable.Range(0, Difficulties.Length).Select(StatsManager.GetCustomStats),
            custom => Assert.True(custom is { GamesPlayed: 1, GamesWon: 1, NoErrorGames: 1, BestTime: > 0 }, $"{custom}"));
        Assert.Equal(KioskManager.Modes.Count() * BookSize, KioskManager.GamesPlayedInKiosk);

        game.Tap("Badges");
        game.Await(SceneNames.Badges);
        Badge_Parameters[] earned =
        [
            .. BadgeVerbs.Tiers(BadgeTypeEnum.Elo, 7), BadgeVerbs.Tier(BadgeTypeEnum.Meta, 1), .. BadgeVerbs.FirstBooks(),
            Badge_Parameters.OfMonth(3, 2026),
        ];
        var shown = game.Find("BadgeWall").GetAllBelow<Badge>().Select(badge => $"{badge.myParameters}");
        // Both sides are sorted, so the order on the wall does not matter, but a missing, extra or
        // doubled badge fails.
        Assert.Equal(earned.Select(badge => $"{badge}").Order(), shown.Order());
    }

    private static void TapHome(GameRun game)
    {
        game.Tap("Home");
        game.Await(SceneNames.Menu);
    }
}
