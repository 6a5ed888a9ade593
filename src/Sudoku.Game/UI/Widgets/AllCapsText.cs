namespace Sudoku.Game.UI.Widgets;

/// <summary>A label that keeps every text in capitals.</summary>
public sealed class AllCapsText : Label
{
    public override string Text
    {
        get => base.Text;
        set => base.Text = Localization.ToUpper(value ?? "");
    }
}
