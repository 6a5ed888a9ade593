/*
 * Ties the back key to the way out only while the component is enabled, adding and removing the
 * same handler. The tool bar calls the static methods without an instance, so disabling the
 * component does not stop them and each checks IsBusy itself.
 */
using Sudoku.Game.Books.Kiosk.Opening;
using Sudoku.Game.Flow;

namespace Sudoku.Game.Books.Kiosk.Shelves;

/// <summary>The kiosk's tool bar and back key, which do nothing while a book is opening.</summary>
public sealed class KioskBackManager : Component
{
    public static void GoBackToMainMenu()
    {
        if (!BookPassingAnimManager.IsBusy)
        {
            GameFlow_Template.i.BackToMenu();
        }
    }

    public static void SettingsButton()
    {
        if (!BookPassingAnimManager.IsBusy)
        {
            PopUp.ShowAdvancedPopUp(PopUp.SETTINGS_ADV_POPUP);
        }
    }

    protected override void OnEnabled() => GameFlow_Template.i.OnAndroidBackButtonPress += BackKeyPressed;

    protected override void OnDisabled() => GameFlow_Template.i.OnAndroidBackButtonPress -= BackKeyPressed;

    private void BackKeyPressed(bool isAnyPopUpActive)
    {
        // With a pop-up open, the press leaves the kiosk as it is.
        if (!isAnyPopUpActive)
        {
            GoBackToMainMenu();
        }
    }
}
