using Sudoku.Game.Ads.Core;
using Sudoku.Game.Books.Board;
using Sudoku.Game.Classic.Controllers;

namespace Sudoku.Game.Classic.Dialogs;

/// <summary>The tool bar's menu of Restart and Skip, on a level that may be skipped. The banner hides while it is open.</summary>
public sealed class MoreOptionsInGameUI : GC_Satelite, IOverlay
{
    private bool opened;
    private bool wasBanner;

    public required Animator moreOptionsAnimator { get; init; }

    public bool Opened
    {
        get => opened;
        private set => moreOptionsAnimator.SetBool(Motion.Active, opened = value);
    }

    Node? IOverlay.Shown => Opened ? Node : null;

    public void OpenMoreOptionsUI()
    {
        Opened = true;
        wasBanner = AdManager_Template.Banner_Shown;
        AdManager_Template.Banner_Hide();
    }

    public void CloseMoreOptionsUI()
    {
        if (Opened && wasBanner)
        {
            AdManager_Template.Banner_Show();
        }

        Opened = false;
    }

    /// <summary>The back key closes the menu, as a tap beside it does.</summary>
    void IOverlay.OnBackKey() => CloseMoreOptionsUI();

    public void SkipLevel() => HandOver(controller => controller.SkipLevelButton());

    public void RestartLevel() => HandOver(controller => controller.RestartLevelButton());

    /// <summary>Closes, and leaves it to the controller to bring the banner back after its question, if it asks one.</summary>
    private void HandOver(Action<GameController> ask)
    {
        if (GameController.SceneFullyInitialized && GameController.i is { } controller)
        {
            ask(controller);
            GameController.WasBanner = wasBanner;
            Opened = false;
        }
        else
        {
            CloseMoreOptionsUI();
        }
    }
}
