using Sudoku.Game.Flow;
using Sudoku.Game.Flow.Daily;
using Sudoku.Game.Flow.Daily.Views;
using Sudoku.Game.Flow.Profiles;
using Sudoku.Game.Flow.Sessions;
using Sudoku.Game.Puzzles.Database;

namespace Sudoku.Tools.Playing;

/// <summary>Getting about the game, and short cuts to a player who has already played.</summary>
public static class FlowVerbs
{
    /// <summary>The configuration with which a player who has no open game starts at home.</summary>
    public const string StartAtHome = """{ "remote": { "NO_SESSION_FIRST_SCREEN": 1 } }""";

    /// <summary>No change of scene is under way.</summary>
    public static bool IsSettled(this GameRun game) => !GameFlow_Template.isInstaceNull && GameFlow_Template.i.IsSceneControlReady;

    /// <summary>Waits until the first screen is uncovered.</summary>
    public static void Start(this GameRun game) => game.Until(() => game.Scene != SceneNames.Splash && game.IsSettled());

    /// <summary>Waits until the game has gone to that scene by itself, and uncovered it.</summary>
    public static void Await(this GameRun game, string scene) => game.Until(() => game.Scene == scene && game.IsSettled(), what: scene);

    /// <summary>Goes straight to a scene from wherever the game is, start-up included.</summary>
    public static void Reach(this GameRun game, string scene) => game.Go(scene, () => GameFlow_Template.i.ChangeScene(scene));

    /// <summary>Goes home, leaving any game open.</summary>
    public static void GoHome(this GameRun game) => game.Go(SceneNames.Menu, () =>
    {
        GameModeManager.SetGameMode(GameModeEnum.Menu);
        GameFlow_Template.i.BackToMenu();
    });

    /// <summary>Starts a classic level afresh, dropping any open one.</summary>
    public static void EnterLevel(this GameRun game, int level) => game.Go(SceneNames.Game, () =>
    {
        GameFlow_Template.i.SessionDiscard(Store: false);
        GameFlow_Template.i.GoToGame(level);
    });

    /// <summary>
    /// Changes the profile as soon as it is loaded, before the first screen is chosen. Call it before <see cref="Start"/>.
    /// </summary>
    public static void Prepare(this GameRun game, Action<Profile> change)
    {
        game.Until(() => !GameFlow_Template.isInstaceNull);
        change(Profile.instance);
    }

    /// <summary>Starts as a player who has answered the first question and won the first levels without an error.</summary>
    public static void StartWithLevelsWon(this GameRun game, int levels)
    {
        game.Prepare(profile => profile.AddWonLevels(levels));
        game.Start();
    }

    /// <summary>Answers the first question, and puts clean wins of the first levels into the history.</summary>
    public static void AddWonLevels(this Profile profile, int levels)
    {
        profile.Level1Chosen = Profile.ProfileLevel1ChosenEnum.Normal;
        profile.LevelHistory.AddRange(Enumerable.Range(1, levels).Select(id =>
            new LevelProfile(LevelSession_Template.PerfectScore, DBReader.GetLevelParameters(id), level: 1, tile: id)
            {
                LevelStarted = Clock.Now.AddHours(id - levels - 1),
                LevelFinished = Clock.Now.AddHours(id - levels - 1).AddMinutes(5),
            }));
    }

    /// <summary>Puts a won daily challenge into the history.</summary>
    public static void AddWonDay(this Profile profile, DateTime day, float score = LevelSession_Template.PerfectScore) =>
        profile.LevelHistory_Challenge.Add(new LevelProfile_Challenge(day.DayOfYear, day.Year, score, null, level: 1, tile: -1));

    /// <summary>The cell of the calendar, or of the level list, that shows a number.</summary>
    public static Node DayCell(this GameRun game, int number) => game.FindAll("Page/Day").Single(cell =>
        cell.Require<DayButton>() is { myState: > DayStateEnum.Empty } button && button.NumberText.Text == $"{number}");

    private static void Go(this GameRun game, string scene, Action leave)
    {
        game.StartPastFirstQuestion();
        leave();
        game.Await(scene);
    }
}
