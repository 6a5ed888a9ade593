using Sudoku.Game.Classic.Dialogs;
using Sudoku.Game.Classic.Dialogs.Win;

namespace Sudoku.Game.Flow.Custom;

/// <summary>A picker to set inside a win pop-up: it closes that pop-up first, and makes its choice afterwards.</summary>
public sealed class CustomGamePanelManager_PopUp : CustomGamePanelManager
{
    private int bankbutton = NoButton;

    public required NewPopUpWin myPopUp { get; init; }

    protected override bool OffersContinue => false;

    public override void ButtonClicked(int button)
    {
        bankbutton = button;
        myPopUp.OnClose += AfterClose;
        myPopUp.ClosePopUp();
    }

    protected override void OnDisabled() => myPopUp.OnClose -= AfterClose;

    private void AfterClose()
    {
        myPopUp.OnClose -= AfterClose;
        ButtonClickedWithDelegate(bankbutton, null);
    }
}
