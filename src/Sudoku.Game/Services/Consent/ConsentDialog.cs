using Sudoku.Game.UI.Panels;

namespace Sudoku.Game.Services.Consent;

/// <summary>The consent pop-up, for the <see cref="Make.PopUps"/> of the splash and of every scene with settings.</summary>
public static class ConsentDialog
{
    /// <summary>The looks of an answer, which a rule numbers from 1: the primary one, then the quiet one.</summary>
    public const int Styles = 2;

    private const int Answers = 3;

    /// <summary>It has a canvas of its own, above the loading screen and every other pop-up.</summary>
    public static Node Build()
    {
        Node[] buttons = [.. Enumerable.Range(1, Answers).Select(Answer)];
        Node dialog = Make.Dialog(ZorvekCMPManager.CMP_POPUP_NAME,
            Make.DialogEmblem(Art.Lock),
            Make.DialogTitle("").As(out var title),

            // The rules choose the size, and theirs is too small for the quiet tone of other dialogs.
            Make.Text("Body", "", TextLook.Body).As(out var body),
            new Node("Buttons", buttons).Stacking(20, new Edges(0, 12, 0, 0)).With(new LayoutWish()).As(out var column),
            Make.IconButton("Close", Art.Close, Tone.Quiet)
                .Place(Anchor.TopRight, 20, 20, Measures.ButtonHeight, Measures.ButtonHeight).OutsideLayout().As(out var close));
        ZorvekCMP_PopUp popUp = new()
        {
            AnimPanel = dialog.Require<Template_Animation_UIPanel>(),
            titleText = Caption(title),
            descriptionText = Caption(body),
            fullPanel = column.Parent!,
            Buttons = [.. buttons.Select(button => button.Require<CMP_PopUp_Button>())],
            closeButton = close,
            ButtonPanelVLG = column.Require<ColumnLayout>(),
            ButtonPanelLE = column.Require<LayoutWish>(),
        };
        close.WhenClicked(popUp.CloseButtonClick);
        return dialog.With(
            new CanvasScaler { DesignSize = new(Measures.ScreenWidth, Measures.ScreenHeight) },
            new Canvas { Order = Layers.Consent },
            popUp);
    }

    private static Node Answer(int number)
    {
        Node[] styles = [Make.PrimaryButton("Primary", "").Fill(), Make.QuietButton("Quiet", "").Fill()];
        Node node = new Node($"Button{number}", styles).Tall(Measures.ButtonHeight);
        CMP_PopUp_Button button = new()
        {
            myLE = node.Require<LayoutWish>(),
            button1StyleGo = styles,
            button1Text = [.. styles.Select(Caption)],
        };
        Array.ForEach(styles, style => style.WhenClicked(button.ButtonClick));
        return node.With(button);
    }

    private static MultiText Caption(Node node) => new() { locText = node.GetBelow<LocalizationText>(includeInactive: true) };
}
