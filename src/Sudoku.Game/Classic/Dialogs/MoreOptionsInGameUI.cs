using Sudoku.Game.Ads.Core;
using Sudoku.Game.Books.Board;
using Sudoku.Game.Classic.Controllers;

namespace Sudoku.Game.Classic.Dialogs;

/// <summary>The tool bar's menu of Restart and Skip, on a level that may be skipped. The banner hides while it is open.</summary>
public sealed class MoreOptionsInGameUI : GC_Satelite
{
    private bool opened;
    private bool wasBanner;

    public required Animator moreOptionsAnimator { get; init; }

    public bool Opened
    {
        get => opened;
        private set => moreOptionsAnimator.SetBool(Motion.Active, opened = value);
    }

    public void OpenMoreOptionsUI()
    {
        Opened = true;
        wasBanner = AdManager_Template.Banner_Shown;
        AdManager_Template.Banner_Hide();
    }

    public void CloseMoreOptionsUI()
    {
        Opened = false;
        if (wasBanner)
        {
            AdManager_Template.Banner_Show();
        }
    }

    public void SkipLevel()
    {
        GameController.i?.SkipLevelButton();
        HandOver();
    }

    public void RestartLevel()
    {
        GameController.i?.RestartLevelButton();
        HandOver();
    }

    /// <summary>Closes, and leaves it to the controller to bring the banner back after its question.</summary>
    private void HandOver()
    {
        GameController.WasBanner = wasBanner;
        Opened = false;
    }
}
