/*
 * Fills the labels around a cell from its clue values and keeps a theme key for each value. The
 * lists values and themeKey are matched by index; SetColorActive changes one key and repaints them
 * all through ReSetColors. After Initialize, a disable event greys the clues of its line, and a
 * theme change repaints from the kept keys, so greyed clues stay grey.
 */
using Sudoku.Game.Books.Board.Grid;
using Sudoku.Game.Puzzles.Variants;

namespace Sudoku.Game.Books.Board.Decorations;

/// <summary>Shows the clues beside a cell at the grid's edge, and greys those of a finished line.</summary>
/// <param name="clues">A hidden label outside each side of the cell.</param>
public sealed class GridCellSkyscrapper(IReadOnlyDictionary<SkyscrapperPosition, Label> clues) : ListeningCellPart
{
    private List<SkyscrapperValue> values = [];
    private List<string> themeKey = [];
    private Point position;

    public override void Initialize(CellComponentParameters parameters, GridCell cell)
    {
        (position, values) = (parameters.Position, parameters.SkyscrapperValues ?? []);
        // Each value needs a key up front, since the first SetColorActive below already repaints
        // the whole list.
        themeKey = values.ConvertAll(_ => ThemeColors.Fixed_Color_Numbers.Name);
        foreach (var (side, clue) in clues)
        {
            clue.Node.Active = values.Exists(value => value.Position == side);
        }

        foreach (var (index, value) in values.Index())
        {
            clues[value.Position].Text = $"{value.Value}";
            SetColorActive(index, value.InitialActive);
        }

        if (values.Count > 0)
        {
            Listeners.Add<GEvent_Sudoku2_Gameplay_SkyscrapperDisableObserver>(GreyLine);
            Listeners.AddTheme(_ => ReSetColors());
        }
    }

    public void SetColorActive(int index, bool active)
    {
        themeKey[index] = active ? ThemeColors.Skyscrapper_FixedNumber : ThemeColors.Skyscrapper_DisabledNumber;
        ReSetColors();
    }

    public void ReSetColors()
    {
        foreach (var (value, key) in values.Zip(themeKey))
        {
            clues[value.Position].Color = GC_Satelite.GetThemeColor(key);
        }
    }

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
