using Sudoku.Game.Books.Board;
using Sudoku.Game.Classic.Controllers;
using Sudoku.Game.Flow;
using Sudoku.Game.Flow.Daily;

namespace Sudoku.Game.Menus.Settings;

/// <summary>The key that opens the settings.</summary>
public sealed class settingButton : Component
{
    private bool currentUSCulture;

    private static bool IsBoardReady =>
        GameModeManager.IsGamePlay2 ? GameController2.SceneFullyInitialized : GameController.SceneFullyInitialized;

    /// <summary>Does nothing while a board is still starting, or has finished.</summary>
    public void ShowSettingsPopUp()
    {
        if (GameModeManager.GameMode == GameModeEnum.Menu || Stage.Find<GameController_Template>() is null || IsBoardReady)
        {
            PopUp.ShowAdvancedPopUp(PopUp.SETTINGS_ADV_POPUP);
        }
    }

    /// <summary>Reloads the calendar afterwards if the new language begins its weeks on another day.</summary>
    public void ShowSettingsPopUp_Calendar()
    {
        currentUSCulture = CalendarChallenge.DefaultUSCulture;
        SettingController.AfterClose += checkUSCulture;
        PopUp.ShowAdvancedPopUp(PopUp.SETTINGS_ADV_POPUP);
    }

    protected override void OnDisabled() => SettingController.AfterClose -= checkUSCulture;

    private void checkUSCulture()
    {
        SettingController.AfterClose -= checkUSCulture;
        if (CalendarChallenge.DefaultUSCulture != currentUSCulture)
        {
            GameFlow_Challenge.i.ChangeSceneToCalendarScene();
        }
    }
}
