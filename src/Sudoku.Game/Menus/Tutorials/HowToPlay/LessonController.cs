using Sudoku.Game.Ads.Policy;
using Sudoku.Game.Books.Sessions;
using Sudoku.Game.Classic.Board;
using Sudoku.Game.Classic.Controllers;
using Sudoku.Game.Flow;
using Sudoku.Game.Flow.Custom;
using Sudoku.Game.Flow.Daily;
using Sudoku.Game.Flow.Sessions;
using Sudoku.Game.Puzzles.Database;

namespace Sudoku.Game.Menus.Tutorials.HowToPlay;

/// <summary>
/// Leads through the pages of a how-to-play scene, on a real board whose session is its own and is never saved.
/// This file has the board and the way out.
/// </summary>
public abstract partial class LessonController(LessonParts parts) : GameController, TutorialChecker
{
    /// <summary>The column and row of the cell that the lessons are about.</summary>
    public const int Middle = Side / 2;

    private const int Lives = 5;

    private LevelSession tutorialSession = new(saveable: false);

    public override LevelSession currentSession => tutorialSession;

    protected LessonParts Parts { get; } = parts;

    protected UIManager BoardView => Parts.View;

    /// <summary>Returns to the game that the player came from, or home.</summary>
    public void EndTutorial()
    {
        GameFlow flow = GameFlow_Template.i;
        if (!flow.IsSceneControlReady)
        {
            return;
        }

        switch (GameModeManager.GameMode)
        {
            case GameModeEnum.Normal:
                flow.GoToGame(GameFlow_Template.NextLevel);
                break;
            case GameModeEnum.Challenge when GameFlow_Challenge.i.ChallengeSession is { NewSession: false } day:
                GameFlow_Challenge.i.GoToChallenge(day.CalLevelID, day.CalYear);
                break;
            case GameModeEnum.Challenge:
                GameFlow_Challenge.i.ChallengeButton_Menu_Clicked();
                break;
            case GameModeEnum.Custom when !GameFlow_CustomGame.i.CustomSession.NewSession:
                GameFlow_CustomGame.i.LoadCustomGame();
                break;
            case var mode when GameModeManager.OwnerOf(mode) is IBookFlow book
                && GameModeManager.GetLevelSession() is { NewSession: false }:
                book.GoToGame(GameFlow_Template.NextLevel);
                break;
            default:
                flow.BackToMenu();
                break;
        }
    }

    protected override void OnWake() => ResolveSingleton();

    protected override void OnStart()
    {
        GameStarted = LosePopUp = false;
        HideDeveloperObjects();
        AdManager.AdCheck_SetScene(AdManager.INTS_CHECKS_TUTORIAL);
        Run(_waitLoadingScreen());
    }

    protected override void GameStart(GCCheckParameters? p)
    {
        AddAction = true;
        _gameStartTime = Clock.Time;
        currentSession.NewSession = false;
        (xCurrentPosition, yCurrentPosition) = (currentSession.xPosCursor, currentSession.yPosCursor);
        BoardView.ActualizeErrorText();
        CheckCompletedNumbers();
        SetPauseTimerActive(false);
        FinishStart();
        BoardView.PutPuzzleOnGrid();
    }

    protected override void FinishStart() => BoardView.PutNoanimationStart();

    protected override void ShowDeleteErrorPopUp()
    {
    }

    protected static void StopInput() => GameStarted = false;

    /// <summary>The first page of both scenes: a solved board.</summary>
    protected TutorialPhase RulePhase() => new()
    {
        Alias = "Text1",
        DependantObjects = [Parts.PlayerBlocker_Button, Parts.Text1, Parts.FakeGrid],
        BackButtonEnabled = false,
        StartTutorialAction = Text1Action_Start,
        EndTutorialAction = Text1Action_End,
    };

    protected void LoadPuzzle() => Load(DBReader.GetLevelTutorialParameters());

    protected void Deselect()
    {
        (SelectedNumber, xCurrentPosition, yCurrentPosition) = (0, 0, 0);
        BoardView.EraseAllColorGrid();
    }

    /// <summary>Lights the centre's row, column and box, and the cursor wherever it is.</summary>
    protected void HighlightCentre()
    {
        BoardView.EraseAllColorGrid();
        BoardView.ColorHelper(Middle, Middle, PosToMatrix(Middle, Middle), 0, 0);
        BoardView.ColorTheSquare();
    }

    private static void Text1Action_End() => StopInput();

    private void Text1Action_Start()
    {
        Load(DBReader.GetLevelTutorialParameters_Full());
        Deselect();
    }

    private void Load(LevelParameters level)
    {
        tutorialSession = new LevelSession(saveable: false);
        tutorialSession.StartSession(level_id: 1, level: 1, tile: 1, lastLevel: true, isReplay: false);

        // Only now, since starting brings the first level's difficulty, which would reveal cells of the lesson's puzzle.
        tutorialSession.Difficulty = new DiffBlock(_level: 1, Lives, _revealed: 0, _hint: 0);
        tutorialSession.SetParameters(level);
        tutorialSession.DigestParameters(GameModeEnum.Normal);
        GameStart(null);
        GameStarted = true;
    }
}
