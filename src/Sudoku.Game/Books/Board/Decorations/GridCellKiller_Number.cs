/*
 * Shows the label when the cell's cage value is zero or more, colours it and follows theme
 * changes; otherwise it hides the label and adds no listener.
 */
using Sudoku.Game.Books.Board.Grid;

namespace Sudoku.Game.Books.Board.Decorations;

/// <summary>Shows a cage's sum in its first cell.</summary>
public sealed class GridCellKiller_Number(Label KillerValueText) : ListeningCellPart
{
    public string killerTextThemeKey { get; init; } = ThemeColors.KillerText;

    public override void Initialize(CellComponentParameters parameters, GridCell cell)
    {
        // A cell without a cage gets -1 and is so treated like a cage cell without a sum.
        int sum = parameters.KillerCardinal?.Value ?? -1;
        KillerValueText.Node.Active = sum >= 0;
        if (sum >= 0)
        {
            KillerValueText.Text = $"{sum}";
            UpdateColor();
            Listeners.AddTheme(UpdateColor);
        }
    }

    public void UpdateColor(ThemeItem? theme = null) =>
        KillerValueText.Color = GC_Satelite.GetThemeColor(killerTextThemeKey, theme);
}
