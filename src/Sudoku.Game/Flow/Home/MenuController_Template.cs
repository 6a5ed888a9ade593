using Sudoku.Game.Flow.Profiles;
using Sudoku.Game.Flow.Sessions;
using Sudoku.Game.UI.Toasts;

namespace Sudoku.Game.Flow.Home;

/// <summary>A home screen's way into play, and out of the game by pressing the back key twice.</summary>
public abstract class MenuController_Template : Component
{
    private static MenuController? _instance;
    private bool BackToExit_firstClick;

    public static MenuController? i
    {
        get => _instance = _instance.OrNull() ?? Stage.Find<MenuController>();
        set => _instance = value;
    }

    public static MenuController? instance { get => i; set => i = value; }

    public bool BackToExit { get; init; } = true;
    public string BackToExit_Localization_Key { get; init; } = Strings.BackToExit;

    /// <summary>The real seconds within which a second press quits.</summary>
    public float BackToExit_Time { get; init; } = 3;

    /// <summary>
    /// Opens the level screen or plays at once, as the settings say. The index counts only without that screen.
    /// </summary>
    public virtual void PlayButtonClicked(int LevelIndex = GameFlow_Template.NextLevel)
    {
        if (GameFlow_Template.isInstaceNull)
        {
            Trace.LogError("No se encontró una instancia de GameFlow\nEmpieza el juego desde el Splash!");
            return;
        }

        var flow = GameFlow_Template.i;
        if (!flow.GB_UseLevelsMenu)
        {
            flow.GoToGame_Internal(
                flow.GB_UseLevelSelector ? LevelIndex : GameFlow_Template.NextLevel, false, 0, 0, false, false);
        }
        else if (flow.GB_PlayButtonTakesToGame)
        {
            flow.GoToGame(GameFlow_Template.NextLevel);
        }
        else
        {
            flow.ChangeScene(flow.levelsMenuSceneName, flow.MenuToMenuLevels_LoadingScreen);
        }
    }

    /// <summary>For a home screen that sums up the game just played. This game's does not.</summary>
    public virtual void ShowSessionResultsUI(LevelSession results, Profile profile)
    {
    }

    /// <summary>For a home screen that greets a new player. This game's does not.</summary>
    public virtual void ShowNewProfile(Profile profile)
    {
    }

    protected override void OnEnabled()
    {
        BackToExit_firstClick = false;
        GameFlow_Template.i.OnAndroidBackButtonPress += BackToExit_method;
    }

    protected override void OnDisabled() => GameFlow_Template.i.OnAndroidBackButtonPress -= BackToExit_method;

    private void BackToExit_method(bool isPopUpOpen)
    {
        if (isPopUpOpen || !BackToExit)
        {
            return;
        }

        if (BackToExit_firstClick)
        {
            App.Quit();
            return;
        }

        BackToExit_firstClick = true;
        RunAfter(Wait.RealSeconds(BackToExit_Time), ResetBackToExit);
        Toast.ShowToast(Localization.TranslateNoError(BackToExit_Localization_Key));
    }

    private void ResetBackToExit() => BackToExit_firstClick = false;
}
