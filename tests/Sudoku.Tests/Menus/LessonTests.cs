/*
 * Plays the tutorial through simulated taps and checks the page it stands on, the buttons on view
 * and the digits on the grid. A lesson is reached either from the question put to a new player or
 * from the settings by OpenFromSettings, which ends in AwaitLesson. Use then taps controls in
 * order, and Page, Buttons, Centre and Digits turn the live stage into short values that a single
 * tuple assertion can compare. These readers depend on the running game, so they belong inside the
 * callback of GameRun.Play, after a lesson has come up.
 */
using Sudoku.Game.Classic.Board;
using Sudoku.Game.Classic.Controllers;
using Sudoku.Game.Flow;
using Sudoku.Game.Menus.Tutorials;
using Sudoku.Game.Menus.Tutorials.HowToPlay;
using Sudoku.Game.Presentation.Themes;
using Sudoku.Game.Puzzles.Database;

namespace Sudoku.Tests.Menus;

public sealed class LessonTests
{
    [Fact]
    public void A_beginner_is_taught_and_then_plays_the_first_level() => GameRun.Play(game =>
    {
        game.AwaitFirstQuestion();
        game.Tap("StandardPopUp/No");
        game.Await(SceneNames.Tutorial);
        // All 81 cells of the nine by nine grid hold a digit on the opening page, and with no page
        // before it there is no Previous button.
        Assert.Equal(("Text1", "Next", 81), (Page(), Buttons(game), Digits()));
        Assert.Equal(6, game.FindAll("Squares/Square").Count);

        Use(game, "Next");
        Assert.Equal(("Interactive1", "Previous", ""), (Page(), Buttons(game), Centre(game)));
        // The part of the matrix string from index 81 on mixes digits with other characters. Its
        // digits are counted and must match the filled cells, so this page shows an unsolved
        // puzzle and not the full grid of the page before.
        Assert.Equal(DBReader.GetLevelTutorialParameters().Matrix![81..].Count(char.IsDigit), Digits());
        // A tap on a cell other than the centre must leave the lesson where it is.
        Use(game, "Cell 2,0");
        Assert.Equal("Interactive1", Page());

        // Selecting the centre cell moves the lesson on to Interactive2, which waits for a 4: the
        // 5 is refused and the cell stays empty.
        Use(game, "Cell 4,4");
        Use(game, "Key 5");
        Assert.Equal(("Interactive2", ""), (Page(), Centre(game)));
        Use(game, "Key 4");
        Assert.Equal(("Text2", "4", UIManager.FontColor_BadText), (Page(), Centre(game), game.Cell(4, 4).numberText.Color));
        // The pages run Text1, Interactive1, Interactive2, Text2, Interactive3, Text3, one square
        // for each, so Text2 has index 3 and its square must be the first with the Levels tone.
        Assert.Equal(3, game.FindAll("Squares/Square").FindIndex(square => square.Require<Tinted>().Tone == Tone.Levels));

        Use(game, "Next");
        Use(game, "Key 6");
        Assert.Equal(("Interactive3", "4"), (Page(), Centre(game)));
        Use(game, "Key 5");
        Assert.Equal(("Text3", "5", "Previous Finish"), (Page(), Centre(game), Buttons(game)));

        Use(game, "Finish");
        game.Await(SceneNames.Game);
        game.AwaitBoard();
        Assert.Equal(("LEVEL 1", DBReader.GetLevel1EasyParameters().Matrix), (game.TextOf("BandText"), game.Session().Matrix));
    });

    [Fact]
    public void Paging_to_and_fro_shows_each_page_as_it_speaks() =>
        GameRun.Play(new Setup { Example = "errors-every-check", Config = FlowVerbs.StartAtHome }, game =>
        {
            game.Start();
            OpenFromSettings(game, SceneNames.Tutorial);
            Use(game, "Next", "Cell 4,4", "Key 4", "Next", "Key 5");
            // A round starts and ends on Text3. Going back one page must take the 5 out again and
            // show the 4, and the pages passed on the way must not add up to a lost game, although
            // the wrong 4 is shown again in each round.
            for (int round = 0; round < 4; round++)
            {
                Use(game, "Previous");
                Assert.Equal(("Interactive3", "4", "Previous Next"), (Page(), Centre(game), Buttons(game)));
                Use(game, "Previous", "Next", "Next");
                Assert.Equal(("Text3", "5", false), (Page(), Centre(game), GameController.LosePopUp));
            }

            // Four steps back from Text3 lead to Interactive1. Had the tap on cell 0,4 moved the
            // lesson on, Next would end on Text2 instead of Interactive2.
            Use(game, "Previous", "Previous", "Previous", "Previous", "Cell 0,4", "Next");
            Assert.Equal(("Interactive2", ""), (Page(), Centre(game)));
        });

    [Theory]
    [InlineData(GameModeEnum.Normal)]
    [InlineData(GameModeEnum.Challenge)]
    [InlineData(GameModeEnum.Custom)]
    public void The_back_key_returns_to_the_game_as_it_was(GameModeEnum mode) => GameRun.Play(game =>
    {
        game.StartAtLevel(7);
        if (mode == GameModeEnum.Challenge)
        {
            game.EnterChallenge();
        }
        else if (mode == GameModeEnum.Custom)
        {
            game.EnterCustomGame();
        }

        game.MakeError();
        // Taken after the error, so the wrong entry is part of what must come back.
        string[] board = Board();
        OpenFromSettings(game, SceneNames.Tutorial);
        Use(game, "Next", "Previous", "Next");
        game.Press(Key.Back);
        game.Await(SceneNames.Game);
        game.AwaitBoard();
        Assert.Equal((mode, 1), (GameModeManager.GameMode, game.Session().Errors));
        Assert.Equal(board, Board());

        // Builds a new array from the current session at each call, so the copy taken before the
        // lesson can be compared with the board found after it.
        string[] Board() => [.. game.Session().SquareValuesList.Select(cell => cell.Value)];
    });

    /// <summary>
    /// A book keeps its own session and scene, so the way back must lead to BookGame with the error
    /// still counted, not to the ordinary board.
    /// </summary>
    [Fact]
    public void A_book_is_resumed_after_the_lesson() => GameRun.Play(new Setup { Config = FlowVerbs.StartAtHome }, game =>
    {
        game.PlayBook(GameModeEnum.Kiosk_Express);
        game.MakeBookError();
        OpenFromSettings(game, SceneNames.Tutorial);
        game.Press(Key.Back);
        game.Await(SceneNames.BookGame);
        Assert.Equal((GameModeEnum.Kiosk_Express, 1), (GameModeManager.GameMode, game.BookSession().Errors));
    });

    [Fact]
    public void The_static_lesson_has_two_pages_and_two_ways_home() =>
        GameRun.Play(new Setup { Example = "static-tutorial", Config = FlowVerbs.StartAtHome }, game =>
        {
            game.Start();
            OpenFromSettings(game, SceneNames.StaticTutorial);
            Assert.Equal(2, game.FindAll("Squares/Square").Count);
            Use(game, "Next");
            Assert.Equal(("Text2", "Previous Next", ""), (Page(), Buttons(game), Centre(game)));
            Assert.False(game.IsReachable(game.Find("Key 5")));
            Use(game, "Previous");
            Assert.Equal(("Text1", "Next", 81), (Page(), Buttons(game), Digits()));
            // The first Next goes to Text2 and the second leaves the lesson, which has no Finish
            // button on its last page.
            Use(game, "Next", "Next");
            game.Await(SceneNames.Menu);

            OpenFromSettings(game, SceneNames.StaticTutorial);
            game.Press(Key.Back);
            game.Await(SceneNames.Menu);
        });

    [Fact]
    public void Remote_values_choose_the_lessons() =>
        GameRun.Play(new Setup { Config = """{ "remote": { "TUTORIAL_CONFIG": { "TUT_SI": 1 } } }""" }, game =>
        {
            game.AwaitFirstQuestion();
            game.Tap("StandardPopUp/Yes");
            AwaitLesson(game, SceneNames.StaticTutorial);
            // The same two taps that lead to the menu when the lesson was opened from the settings
            // lead on to the first board here, because the lesson came from the opening question.
            Use(game, "Next", "Next");
            game.Await(SceneNames.Game);
            game.AwaitBoard();
            game.OpenSettings();
            Assert.False(game.Shows("HowToPlay"));

            game.CloseSettings();
            GameFlow_Template.i.BackToMenu();
            Assert.False(TutorialRCSettings.DoBigTutorial());
        });

    [Fact]
    public void A_beginner_who_is_not_asked_is_taught_too() =>
        GameRun.Play(new Setup { Config = """{ "remote": { "LEVEL_1_MODE": 1 } }""" }, game => game.Await(SceneNames.Tutorial));

    private static void OpenFromSettings(GameRun game, string scene)
    {
        game.OpenSettings();
        game.TapSetting("HowToPlay");
        AwaitLesson(game, scene);
    }

    private static void AwaitLesson(GameRun game, string scene)
    {
        game.Await(scene);
        // The scene alone is not enough: callers tap Next straight away, so this waits until the
        // button is on view.
        game.Until(() => game.Shows("Next"));
    }

    private static void Use(GameRun game, params string[] controls)
    {
        foreach (string control in controls)
        {
            game.Tap(control);
            // Gives the game three frames to act on a tap before the next control is looked up, as
            // the next one may belong to another page.
            game.Step(3);
        }
    }

    /// <summary>
    /// Gives an empty string when no lesson is on the stage, so a comparison with a page name fails
    /// with a readable difference.
    /// </summary>
    private static string Page() =>
        Stage.Find<LessonController>() is { } lesson ? lesson.TutorialPhases[lesson.TutorialCurrentIndex].Alias : "";

    /// <summary>
    /// Names come out in the fixed order Previous, Next, Finish, whatever their place on screen, so
    /// expected strings must keep that order.
    /// </summary>
    private static string Buttons(GameRun game) => string.Join(' ', new[] { "Previous", "Next", "Finish" }.Where(game.Shows));

    private static string Centre(GameRun game) => game.Cell(4, 4).numberText.Text;

    private static int Digits() => UIManager.i!.GridGOArray.Count(cell => cell.numberText.Text.Length > 0);
}
