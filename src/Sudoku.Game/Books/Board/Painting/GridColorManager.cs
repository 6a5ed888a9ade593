/*
 * Recolours the whole grid when the selection, a digit, the notes mode, the theme or the settings
 * change. Each pass reads the enabled rules once and asks ColorChooser about every cell, which
 * takes the status and values from the tableau and lets the first rule that fits decide. The rule
 * methods then pick the shade for the cell's status and for digit or notes mode. Until Initialize
 * has supplied the grid, a repaint does nothing.
 */
using Sudoku.Game.Books.Board.Grid;
using Sudoku.Game.Books.Board.Rules;
using Sudoku.Game.Classic.Board;
using Sudoku.Game.Flow.Profiles;
using Sudoku.Game.Menus.Settings;
using Sudoku.Game.Puzzles.Board;

namespace Sudoku.Game.Books.Board.Painting;

/// <summary>Chooses each cell's background from its status, its relation to the selection and the player's settings.</summary>
public sealed class GridColorManager : GC_Satelite
{
    private GridGameManager? grid;

    [Flags]
    public enum ColorRules
    {
        ColorEmpties = 0,
        ColorSelected = 1,
        ColorCrossed = 2,
        ColorSimilars = 4,
    }

    /// <summary>
    /// The selection is marked whatever the settings say. ColorEmpties is 0 and adds nothing, so
    /// with crossed cells on and similar ones off the result is 1 | 2 = 3.
    /// </summary>
    public static ColorRules GetRules() => ColorRules.ColorSelected
        | (Profile.instance.Settings.Help_MarkCrossed ? ColorRules.ColorCrossed : ColorRules.ColorEmpties)
        | (Profile.instance.Settings.Help_MarkSimilars ? ColorRules.ColorSimilars : ColorRules.ColorEmpties);

    /// <summary>Paints the grid plain. The first highlights come with the opening wave.</summary>
    public void Initialize(GridGameManager spawned)
    {
        grid = spawned;
        grid.ForEachCell((cell, _) => cell.SetBGColorInstant(UIManager.GridColor_BG));
    }

    public void ColorTheGrid(Point reference)
    {
        ColorRules rules = GetRules();
        grid?.ForEachCell((cell, position) => cell.SetBGColor(ColorChooser(position, reference, rules)));
    }

    /// <summary>
    /// Looks up both digits on the board. The longer overload takes them from its caller instead,
    /// but still reads the cell's status from the tableau.
    /// </summary>
    public Color ColorChooser(Point cell, Point reference, ColorRules rules) =>
        ColorChooser(cell, reference, rules, tableau.GetCurrentValue(cell), tableau.GetCurrentValue(reference));

    /// <summary>The selection comes first, then an equal digit, then a shared row, column or region.</summary>
    public Color ColorChooser(Point cell, Point reference, ColorRules rules, int value, int referenceValue)
    {
        SudokuCellStatus status = tableau.CheckCellStatus(cell);
        // The first arm whose condition holds wins: with all rules on, a 5 in the same row as a
        // selected 5 is coloured as similar, not as crossed. Without the test for a value above 0,
        // an empty selection would match the other empty cells.
        return true switch
        {
            _ when rules.HasFlag(ColorRules.ColorSelected) && cell == reference => ColorSelected(status).Color,
            _ when rules.HasFlag(ColorRules.ColorSimilars) && value > 0 && value == referenceValue => ColorSimilars(status).Color,
            _ when rules.HasFlag(ColorRules.ColorCrossed) && SeeEachOther(cell, reference) => ColorCrossed(status).Color,
            _ => status == SudokuCellStatus.FilledWrong ? UIManager.GridColor_Bad : UIManager.GridColor_BG,
        };
    }

    /// <summary>
    /// A wrong digit gets the same colour as a right one while it is selected; its warning colour
    /// shows once the selection moves on.
    /// </summary>
    public ColorOperationResult ColorSelected(SudokuCellStatus status) => status switch
    {
        SudokuCellStatus.OutOfBounds => ColorOperationResult.Failed,
        SudokuCellStatus.Empty => ByMode(UIManager.GridColor_Selected_Empty, UIManager.Annotation_Selected_Empty),
        _ => ByMode(UIManager.GridColor_Selected_Filled, UIManager.Annotation_Selected_Filled),
    };

    /// <summary>
    /// An empty cell holds no digit to compare, so it stays plain even if a caller passes a value
    /// for it.
    /// </summary>
    public ColorOperationResult ColorSimilars(SudokuCellStatus status) => status == SudokuCellStatus.Empty
        ? ColorOperationResult.Failed
        : Highlight(status, UIManager.GridColor_Similars, UIManager.Annotation_Similars);

    public ColorOperationResult ColorCrossed(SudokuCellStatus status) =>
        Highlight(status, UIManager.GridColor_Crossed, UIManager.Annotation_Crossed);

    protected override void RegisterListeners()
    {
        // Takes the position from the event, which says where the selection is going, rather than
        // from the tableau.
        Listeners.Add<GEvent_Sudoku2_Gameplay_GridCellClicked>(click => ColorTheGrid(click.Position));
        Listeners.Add<GEvent_Sudoku2_Gameplay_AnnotationsStatusChanged>(_ => Repaint());
        Listeners.Add<GEvent_Sudoku2_Gameplay_CellNumberChanged>(_ => Repaint());
        Listeners.AddTheme(_ => Repaint());
        SettingController.BeforeClose += Repaint;
    }

    protected override void UnRegisterListeners() => SettingController.BeforeClose -= Repaint;

    private void Repaint() => ColorTheGrid(tableau.CurrentSelectedPosition);

    /// <summary>
    /// Equal X means the same column and equal Y the same row. A cell also sees itself, which is
    /// why ColorChooser tests for the selected cell earlier.
    /// </summary>
    private bool SeeEachOther(Point a, Point b) =>
        a.X == b.X || a.Y == b.Y || tableau.StructureGrid.GetGroupIndexOfCell(a) == tableau.StructureGrid.GetGroupIndexOfCell(b);

    /// <summary>
    /// A wrong digit keeps its warning colour inside a highlight, in digit and notes mode alike.
    /// </summary>
    private ColorOperationResult Highlight(SudokuCellStatus status, Color digits, Color notes) => status switch
    {
        SudokuCellStatus.OutOfBounds => ColorOperationResult.Failed,
        SudokuCellStatus.FilledWrong => new(Success: true, UIManager.GridColor_Bad),
        _ => ByMode(digits, notes),
    };

    private ColorOperationResult ByMode(Color digits, Color notes) =>
        new(Success: true, tableau.AnnotationsActive ? notes : digits);

    /// <summary>What a rule makes of a cell. One that does not apply to it leaves it plain.</summary>
    public readonly record struct ColorOperationResult(bool Success, Color Color)
    {
        /// <summary>
        /// Built anew on each call, so that it takes the background colour that holds at that
        /// moment.
        /// </summary>
        public static ColorOperationResult Failed => new(Success: false, UIManager.GridColor_BG);
    }
}
