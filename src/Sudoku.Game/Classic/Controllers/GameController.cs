using Sudoku.Game.Ads.Policy;
using Sudoku.Game.Classic.Board;
using Sudoku.Game.Classic.Dialogs;
using Sudoku.Game.Menus.WhatIsNew;

namespace Sudoku.Game.Classic.Controllers;

/// <summary>Plays levels, daily challenges and custom games on the classic board.</summary>
public partial class GameController : GameController_Template1
{
    /// <summary>The value of <see cref="_gameStartTime"/> while nothing is about to become ready.</summary>
    protected const float Never = -1;

    private const float SettleSeconds = 0.9f;

    private bool oneFrameBackSafe = true;

    public static GameController? instance
    {
        get => field = field.OrNull() ?? Stage.Find<GameController>();
        protected set;
    }

    public static GameController? i => instance;

    /// <summary>The tool bar's keys act only while this is set: from shortly after the start until the level ends.</summary>
    public static bool SceneFullyInitialized { get; set; }

    /// <summary>The board has been drawn and takes moves.</summary>
    public static bool GameStarted { get; set; }

    public static bool LosePopUp { get; set; }

    /// <summary>The level that a scene plays when it runs without the game flow.</summary>
    public int TestLevel { get; init; } = 1;

    /// <summary>The digit that the next write puts into its cell.</summary>
    public int CurrentNumber { get; set; }

    /// <summary>The digit that the board highlights; 0 for none.</summary>
    public int SelectedNumber { get; set; }

    /// <summary>Digits are written as notes.</summary>
    public bool Anotations { get; set; }

    /// <summary>The notes mode to return to after an undo.</summary>
    public bool cacheAnotations { get; set; }

    /// <summary>The write under way is a replay: it is silent and leaves the cell's undo steps alone.</summary>
    public bool UndoSound { get; set; }

    /// <summary>Cleared to keep the next write out of the undo steps; that write sets it again.</summary>
    public bool AddAction { get; set; }

    /// <summary>The next write is an erasure.</summary>
    public bool DeleteNumber { get; set; }

    public int xCurrentPosition { get; set; }
    public int yCurrentPosition { get; set; }

    /// <summary>The scene's first check for errors has yet to run.</summary>
    public bool firstInit { get; set; } = true;

    public Node? BannerSpace { get; set; }
    public PausePanel? pausePanel { get; set; }
    public NewVersionManager newVersionManager { get; } = new();
    public Label? Debug_Timer_Test { get; init; }
    public Node? Bandera { get; init; }

    public int RemakeAction
    {
        get => currentSession.RemakeAction;
        set => currentSession.RemakeAction = value;
    }

    /// <summary>The game time at which <see cref="SceneFullyInitialized"/> comes on.</summary>
    protected static float _gameStartTime { get; set; } = Never;

    private static UIManager? View => UIManager.i;

    /// <summary>Clears what the last scene left in the statics, and makes this controller the one.</summary>
    protected void ResolveSingleton()
    {
        HoldKeys();
        instance ??= this;
    }

    protected void HideDeveloperObjects()
    {
        Debug_Timer_Test?.Node.Active = false;
        Bandera?.Active = false;
    }

    protected override void OnWake()
    {
        ResolveSingleton();
        base.OnWake();
    }

    protected override void OnEnabled()
    {
        OnLetterCorrect += autoRemoveAnotations;
        base.OnEnabled();
    }

    protected override void OnDisabled()
    {
        TimeSystem.OnTimerUpdate -= UpdateTimer;
        RestartSkipPopUp.OnClose -= RestartSkipListener;
        pausePanel?.OnPause -= SetPauseTimerActive;
        OnLetterCorrect -= autoRemoveAnotations;
        base.OnDisabled();
    }

    protected override void OnStart()
    {
        GameStarted = LosePopUp = false;
        HideDeveloperObjects();
        AdManager.AdCheck_SetScene(AdManager.INTS_CHECKS_GAMEPLAY);
        RefreshCounters();
        Run(_waitLoadingScreen());
    }

    protected override void OnUpdate()
    {
        if (!SceneFullyInitialized && _gameStartTime > Never && Clock.Time > _gameStartTime)
        {
            (SceneFullyInitialized, _gameStartTime) = (true, Never);
        }

        oneFrameBackSafe = true;
    }

    private static void HoldKeys() => (SceneFullyInitialized, _gameStartTime) = (false, Never);

    private static void ReleaseKeysSoon() => _gameStartTime = Clock.Time + SettleSeconds;

    private void RefreshCounters()
    {
        View?.ActualizeErrorText();
        View?.ActualizeHintStatus();
        ShowTime();
    }
}
