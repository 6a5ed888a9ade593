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

    public Color ColorChooser(Point cell, Point reference, ColorRules rules) => tableau.CheckCellStatus(cell) switch
    {
        SudokuCellStatus.OutOfBounds => UIManager.GridColor_BG,
        var status when rules.HasFlag(ColorRules.ColorSelected) && cell == reference => ColorSelected(status),
        SudokuCellStatus.FilledWrong => UIManager.GridColor_Bad,
        not SudokuCellStatus.Empty when rules.HasFlag(ColorRules.ColorSimilars) && ShowTheSame(cell, reference) =>
            ColorSimilars(),
        _ when rules.HasFlag(ColorRules.ColorCrossed) && SeeEachOther(cell, reference) => ColorCrossed(),
        _ => UIManager.GridColor_BG,
    };

    protected override void RegisterListeners()
    {
        Listeners.Add<GEvent_Sudoku2_Gameplay_GridCellClicked>(click => ColorTheGrid(click.Position));
        Listeners.Add<GEvent_Sudoku2_Gameplay_AnnotationsStatusChanged>(_ => Repaint());
        Listeners.Add<GEvent_Sudoku2_Gameplay_CellNumberChanged>(_ => Repaint());
        Listeners.AddTheme(_ => Repaint());
        SettingController.BeforeClose += Repaint;
    }

    protected override void UnRegisterListeners() => SettingController.BeforeClose -= Repaint;

    private void Repaint() => ColorTheGrid(tableau.CurrentSelectedPosition);

    private bool ShowTheSame(Point a, Point b) => tableau.GetCurrentValue(a) == tableau.GetCurrentValue(b);

    private bool SeeEachOther(Point a, Point b) =>
        a.X == b.X || a.Y == b.Y || tableau.StructureGrid.GetGroupIndexOfCell(a) == tableau.StructureGrid.GetGroupIndexOfCell(b);

    private Color ColorSelected(SudokuCellStatus status) => status == SudokuCellStatus.Empty
        ? ByMode(UIManager.GridColor_Selected_Empty, UIManager.Annotation_Selected_Empty)
        : ByMode(UIManager.GridColor_Selected_Filled, UIManager.Annotation_Selected_Filled);

    private Color ColorSimilars() => ByMode(UIManager.GridColor_Similars, UIManager.Annotation_Similars);

    private Color ColorCrossed() => ByMode(UIManager.GridColor_Crossed, UIManager.Annotation_Crossed);

    private Color ByMode(Color digits, Color notes) => tableau.AnnotationsActive ? notes : digits;
}
