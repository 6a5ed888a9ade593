using Sudoku.Game.Classic.Dialogs;
using Sudoku.Game.Flow.Profiles;
using Sudoku.Game.UI.Panels;

namespace Sudoku.Game.Flow.Custom;

/// <summary>The picker of a custom game's difficulty. A choice takes effect once the panel has closed.</summary>
public class CustomGamePanelManager : AdvancedPopUp
{
    /// <summary>In place of a difficulty: go on with the open game.</summary>
    public const int ContinueButton = -1;

    protected const int NoButton = -2;

    private int clickedButton = NoButton;

    /// <summary>Raised once the panel has closed. Opening the panel empties it.</summary>
    public static event Action? OnClose;

    /// <summary>Raised when a new game has been confirmed.</summary>
    public static event Action? OnButtonClicked;

    public required Template_Animation_UIPanel animator { get; init; }
    public required IReadOnlyList<Node> ContinueObjects { get; init; }
    public required Node ExtremeButtonGO { get; init; }

    /// <summary>False while the panel moves, and while a choice awaits an answer or a video.</summary>
    public bool clickable { get; private set; }

    protected virtual bool OffersContinue => GameFlow_CustomGame.i.IsCustomGameOpen >= 0;

    public override void ClosePopUp()
    {
        if (clickable)
        {
            _ClosePopUp();
        }
    }

    public void CheckIfGameIsOpen()
    {
        foreach (var part in ContinueObjects)
        {
            part.Active = OffersContinue;
        }
    }

    public virtual void ButtonClicked(int button) => ButtonClickedWithDelegate(button, null);

    /// <summary>Makes a choice. <paramref name="step"/> runs before a new game starts, and answers whether it may.</summary>
    public virtual void ButtonClickedWithDelegate(int button, Action<Action<bool>>? step)
    {
        if (!clickable || (button != ContinueButton && !CustomGameManager.IsOffered(button)))
        {
            return;
        }

        (clickedButton, clickable) = (button, false);
        if (button == ContinueButton)
        {
            CloseAndLoad();
        }
        else if (GameFlow_CustomGame.i.CustomSession.NewSession)
        {
            Answered(PopUpResponse.Yes);
        }
        else
        {
            RestartADIcon.ShowAdIcon |= CustomRewardedButton.HasRewarded(button);
            PopUp_Template.ShowPopUp(PopUpPresets.SureCustom, Answered);
        }

        void Answered(PopUpResponse answer)
        {
            if (answer == PopUpResponse.Yes && step is not null)
            {
                step(Decided);
            }
            else
            {
                Decided(answer == PopUpResponse.Yes);
            }
        }
    }

    protected override void OnEnabled()
    {
        (clickable, clickedButton, OnClose) = (false, NoButton, null);
        CheckIfGameIsOpen();
        ExtremeButtonGO.Active = CustomGameManager.IsOffered(CustomGameManager.Extreme);
        animator.StartEnterAnimation(() => clickable = true);
    }

    private void Decided(bool startsNewGame)
    {
        clickable = true;
        if (startsNewGame)
        {
            Profile.instance.RandomInitialHints_Custom = null;
            OnButtonClicked?.Invoke();
            CloseAndLoad();
        }
    }

    private void CloseAndLoad()
    {
        OnClose += LoadCustom;
        _ClosePopUp();
    }

    private void _ClosePopUp()
    {
        clickable = false;
        animator.StartExitAnimation(() =>
        {
            OnClose?.Invoke();
            Node.Active = false;
        });
    }

    private void LoadCustom()
    {
        OnClose -= LoadCustom;
        if (clickedButton == ContinueButton)
        {
            GameFlow_CustomGame.i.LoadCustomGame();
        }
        else
        {
            GameFlow_CustomGame.i.GoToNewCustomGame(clickedButton);
        }
    }
}
