using Sudoku.Game.UI.Panels;

namespace Sudoku.Game.Services.Consent;

/// <summary>Asks the question of one consent rule. It takes no input while it enters or leaves.</summary>
public sealed class ZorvekCMP_PopUp : AdvancedPopUp
{
    private const float TallestShare = 0.9f;
    private const int ShrinkStep = 4;
    private const int MostShrinks = 10;

    private static int response;

    private bool AndroidBackClosable;
    private bool active;

    /// <summary>Raised, once the pop-up is gone, with the rule's alias and the answer.</summary>
    public static event Action<string, int>? OnClosed;

    /// <summary>The question; it must be set before the pop-up is shown.</summary>
    public static CMP_PopUpParameters? parameters { get; set; }

    public required Template_Animation_UIPanel AnimPanel { get; init; }
    public required MultiText titleText { get; init; }
    public required MultiText descriptionText { get; init; }
    public required Node fullPanel { get; init; }
    public required CMP_PopUp_Button[] Buttons { get; init; }
    public required Node closeButton { get; init; }
    public required ColumnLayout ButtonPanelVLG { get; init; }
    public required LayoutWish ButtonPanelLE { get; init; }

    public void OnButtonClick(int answer)
    {
        if (active)
        {
            response = answer;
            ClosePopUp();
        }
    }

    public void BackgroundClick() => OnButtonClick(parameters?.otherButton_backgroundClick ?? 0);

    public void CloseButtonClick() => OnButtonClick(parameters?.otherButton_closeButton ?? 0);

    public override void CloseFromBack()
    {
        if (AndroidBackClosable)
        {
            base.CloseFromBack();
        }
    }

    public override void ClosePopUp()
    {
        if (!active)
        {
            return;
        }

        active = false;
        AnimPanel.StartExitAnimation(() =>
        {
            Node.Active = false;
            OnClosed?.Invoke(parameters?.alias ?? "", response);
        });
    }

    protected override void OnEnabled()
    {
        if (parameters is not { } question)
        {
            Node.Active = false;
            return;
        }

        active = false;
        AndroidBackClosable = question.otherButton_androidBack > 0;
        response = question.otherButton_androidBack;
        UpdateUI(question);
        AnimPanel.StartEnterAnimation(() => active = true);
    }

    private void UpdateUI(CMP_PopUpParameters question)
    {
        titleText.text = Localization.Translate(question.string_title);
        descriptionText.text = Localization.Translate(question.string_txt);

        float height = 0;
        for (int i = 0; i < Buttons.Length; i++)
        {
            height += (height == 0 ? 0 : ButtonPanelVLG.Spacing) + Buttons[i].Initialize(question, i + 1, OnButtonClick);
        }

        ButtonPanelLE.MinHeight = height + ButtonPanelVLG.Padding.Vertical;
        closeButton.Active = question.otherButton_closeButton > 0;
        SetTextSize(question.fontSize_txt);
    }

    private void SetTextSize(int size)
    {
        descriptionText.fontSize_int = size;
        if (Node.Get<CanvasScaler>()?.DesignSize is not { } screen)
        {
            return;
        }

        for (int shrinks = 0; shrinks < MostShrinks && MeasurePanel() >= (int)(screen.Y * TallestShare); shrinks++)
        {
            descriptionText.fontSize_int -= ShrinkStep;
        }
    }

    private float MeasurePanel()
    {
        LayoutPass.Force();
        return fullPanel.Height;
    }
}
