/*
 * Fills its labels and plays the entrance when enabled, and closes through an exit animation whose
 * end raises OnClose, the signal on which NewVersionManager answers its check. Clickable is true
 * only between the two animations, so a second click cannot start another exit.
 */
using Sudoku.Game.Ads.Core;
using Sudoku.Game.UI.Panels;

namespace Sudoku.Game.Menus.WhatIsNew;

/// <summary>Shows the latest version's notes.</summary>
public sealed class NewVersion_PopUp : AdvancedPopUp
{
    private bool Clickable;

    /// <summary>
    /// Static, so it outlives a single pop-up: a subscriber has to take its handler off again, as
    /// NewVersionManager does.
    /// </summary>
    public static event Action? OnClose;

    public required Template_Animation_UIPanel myAnimator { get; init; }
    public required Label TitleText { get; init; }
    public required Label VersionText { get; init; }

    public override void ClosePopUp()
    {
        if (!Clickable)
        {
            return;
        }

        Clickable = false;
        myAnimator.StartExitAnimation(() =>
        {
            OnClose?.Invoke();
            Node.Active = false;
        });
    }

    protected override void OnEnabled()
    {
        Clickable = false;
        AdManager_Template.Banner_Hide();
        TitleText.Text = NewVersionManager.GetCurrentVersionTitle();
        VersionText.Text = NewVersionManager.GetCurrentVersionText();
        myAnimator.StartEnterAnimation(() => Clickable = true);
    }
}
