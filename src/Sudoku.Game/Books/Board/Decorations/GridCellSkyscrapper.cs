using Sudoku.Game.Books.Board.Grid;
using Sudoku.Game.Puzzles.Variants;

namespace Sudoku.Game.Books.Board.Decorations;

/// <summary>Shows the clues beside a cell at the grid's edge, and greys those of a finished line.</summary>
/// <param name="clues">A hidden label outside each side of the cell.</param>
public sealed class GridCellSkyscrapper(IReadOnlyDictionary<SkyscrapperPosition, ThemeColorSwitcher> clues) : ListeningCellPart
{
    private List<SkyscrapperValue> values = [];
    private Point position;

    public override void Initialize(CellComponentParameters parameters, GridCell cell)
    {
        (position, values) = (parameters.Position, parameters.SkyscrapperValues ?? []);
        foreach (var (side, clue) in clues)
        {
            clue.Node.Active = values.Exists(value => value.Position == side);
        }

        foreach (var (index, value) in values.Index())
        {
            clues[value.Position].Node.Require<Label>().Text = $"{value.Value}";
            SetColorActive(index, value.InitialActive);
        }

        if (values.Count > 0)
        {
            Listeners.Add<GEvent_Sudoku2_Gameplay_SkyscrapperDisableObserver>(GreyLine);
        }
    }

    public void SetColorActive(int index, bool active) =>
        clues[values[index].Position].Show(active ? ThemeColors.Skyscrapper_FixedNumber : ThemeColors.Skyscrapper_DisabledNumber);

    private void GreyLine(GEvent_Sudoku2_Gameplay_SkyscrapperDisableObserver line)
    {
        foreach (var (index, value) in values.Index())
        {
            bool vertical = value.Position is SkyscrapperPosition.Top or SkyscrapperPosition.Bottom;
            if (vertical == line.IsVertical && line.Pos == (vertical ? position.X : position.Y))
            {
                SetColorActive(index, false);
            }
        }
    }
}
