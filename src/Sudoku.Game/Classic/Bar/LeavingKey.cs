using Sudoku.Game.Ads.Core;
using Sudoku.Game.Classic.Dialogs;

namespace Sudoku.Game.Classic.Bar;

/// <summary>A key of the tool bar that leaves a play scene.</summary>
public abstract class LeavingKey : Component
{
    /// <summary>Long enough for the offer to remove an error to get out of the way.</summary>
    protected const float Delay = 0.1f;

    protected void Leave(Action changeScene)
    {
        PopUpDeleteError.ForceClose();
        RunAfter(Wait.Seconds(Delay), () =>
        {
            AdManager_Template.Banner_Hide();
            changeScene();
        });
    }
}
