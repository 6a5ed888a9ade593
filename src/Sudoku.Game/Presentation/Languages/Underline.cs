namespace Sudoku.Game.Presentation.Languages;

/// <summary>Underlines every line of the localized label on its node. The lines replace all children of the node.</summary>
public sealed class Underline : Component
{
    private LocalizationText? text;
    private bool hasToUpdate;

    /// <summary>The thickness of a line, in tenths of the line height.</summary>
    public float lineWidth { get; init; } = 1;

    public Sprite? lineSprite { get; init; }

    public bool useCustomColor { get; init; }

    public Color customColor { get; init; } = Color.Black;

    public void TranslateListener(string shown) => hasToUpdate = true;

    protected override void OnEnabled()
    {
        text = Node.Require<LocalizationText>();
        text.OnTranslated += TranslateListener;
        hasToUpdate = true;
    }

    protected override void OnDisabled() => text?.OnTranslated -= TranslateListener;

    protected override void OnLateUpdate()
    {
        if (hasToUpdate && text is not null)
        {
            hasToUpdate = false;
            PlaceLines(text);
        }
    }

    private void PlaceLines(LocalizationText label)
    {
        TextMarks.Remove(Node.Children);
        foreach (var (number, line) in label.Layout.Lines.Index().Where(line => line.Item.End > line.Item.Start))
        {
            // A line ends where its last character begins: at a wrap that is the blank.
            var width = label.Layout.Characters[line.End - 1].Position.X - line.Left;
            var image = label.Lay(
                new Node($"Underline{number}"),
                new Vector2(line.Left + width / 2, line.Top + line.Height),
                new Vector2(width, line.Height * TextMarks.UnderlineShare * lineWidth));
            (image.Sprite, image.Color) = (lineSprite, useCustomColor ? customColor : label.Color);
        }
    }
}
