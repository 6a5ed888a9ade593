/*
 * Holds the visible parts of a standard pop-up and fills them from myConfig. Show first calls
 * ChoseType, which picks the button group, and then FillTexts, which writes through the use…
 * methods. That order matters, because those methods skip a part whose group is hidden at that
 * moment.
 */
using Sudoku.Game.Presentation.Languages;

namespace Sudoku.Game.UI.PopUps;

// Each use… method acts on its part only when the blueprint has that part and its group is shown.
public sealed partial class PopUpObject
{
    public required Node YesNoPanel { get; init; }
    public required Node OkPanel { get; init; }
    public Label? _OkText { get; init; }
    public Label? _YesText { get; init; }
    public Label? _NoText { get; init; }
    public Node? _TitlePanel { get; init; }
    public Label? _TitleText { get; init; }
    public required Node _ContentPanel { get; init; }
    public Label? _ContentText { get; init; }
    public Image? _ContentImage { get; init; }

    /// <summary>What holds the image, and gives up its room when there is none.</summary>
    public Node? ImageFrame { get; init; }

    public void useOkText(Action<Label>? action) => Use(_OkText, OkPanel.Active, action);

    public void useYesText(Action<Label>? action) => Use(_YesText, YesNoPanel.Active, action);

    public void useNoText(Action<Label>? action) => Use(_NoText, YesNoPanel.Active, action);

    /// <summary>
    /// Passes shown as true because this action is what shows or hides the panel; testing the
    /// panel's own state would keep a hidden title from ever coming back.
    /// </summary>
    public void useTitlePanel(Action<Node>? action) => Use(_TitlePanel, shown: true, action);

    /// <summary>
    /// Without a title panel the pattern fails, so the title text is then left unwritten too.
    /// </summary>
    public void useTitleText(Action<Label>? action) => Use(_TitleText, _TitlePanel is { Active: true }, action);

    public void useContentPanel(Action<Node>? action) => Use(_ContentPanel, shown: true, action);

    public void useContentText(Action<Label>? action) => Use(_ContentText, _ContentPanel.Active, action);

    public void useContentImage(Action<Image>? action) => Use(_ContentImage, _ContentPanel.Active, action);

    private static void Use<T>(T? part, bool shown, Action<T>? action) where T : class
    {
        if (part is not null && shown)
        {
            action?.Invoke(part);
        }
    }

    /// <summary>
    /// Exactly one group ends up active, as the second line negates the first.
    /// </summary>
    private void ChoseType()
    {
        OkPanel.Active = myConfig.Type == PopUpType.OkPanel;
        YesNoPanel.Active = !OkPanel.Active;
    }

    /// <summary>
    /// Sets each panel before its contents, since the contents check whether the panel is active.
    /// With an image and no text, the content panel shows, the label is disabled and the image
    /// enabled. With neither, the panel is hidden and both keep their old values unseen until a
    /// later preset shows the panel and sets them again.
    /// </summary>
    private void FillTexts(bool translate)
    {
        bool hasText = !string.IsNullOrEmpty(myConfig.ContentText);
        bool hasImage = myConfig.ContentImage is not null;
        useTitlePanel(panel => panel.Active = !string.IsNullOrEmpty(myConfig.TitleText));
        useTitleText(Write(myConfig.TitleText));
        useContentPanel(panel => panel.Active = hasText || hasImage);
        useContentText(label => label.Enabled = hasText);
        // A null action makes Use do nothing, so an empty text is neither translated nor written.
        useContentText(hasText ? Write(myConfig.ContentText) : null);
        useContentImage(image => (image.Enabled, image.Sprite) = (hasImage, myConfig.ContentImage));
        ImageFrame?.Active = hasImage;
        useOkText(Write(myConfig.OkText));
        useYesText(Write(myConfig.YesText));
        useNoText(Write(myConfig.NoText));

        // Only builds the action; the translation is looked up when Use runs it, and so not for
        // hidden parts.
        Action<Label> Write(string text) => label => label.Text = translate ? Localization.TranslateNoError(text) : text;
    }
}
