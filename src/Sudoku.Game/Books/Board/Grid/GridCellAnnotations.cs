/*
 * Switches a cell between its notes and its digit. Initialize sets every label from the starting
 * notes, then listens to the board. Note events toggle single labels, while status and number
 * events choose the panel, so notes can change while hidden.
 */
using Sudoku.Game.Puzzles.Board;

namespace Sudoku.Game.Books.Board.Grid;

/// <summary>Shows a cell's notes while it is empty, and its digit otherwise.</summary>
public sealed class GridCellAnnotations : ListeningCellPart
{
    private Point position;

    /// <summary>Notes shrink to make room for a cage's outline and sum.</summary>
    public float KillerAnnotationsScale { get; init; } = 0.8f;

    public required Node NumberPanel { get; init; }
    public required Node AnnotationsPanel { get; init; }

    /// <summary>Entry d - 1 shows the note d.</summary>
    public required Label[] annoTexts { get; init; }

    public override void Initialize(CellComponentParameters parameters, GridCell cell)
    {
        position = parameters.Position;
        // A cage cardinal is present only for a killer level; in the others notes keep full scale.
        AnnotationsPanel.Scale = new Vector2(parameters.KillerCardinal is null ? 1 : KillerAnnotationsScale);
        for (int digit = 1; digit <= annoTexts.Length; digit++)
        {
            annoTexts[digit - 1].Text = $"{digit}";
            // Labels beyond the grid's size are switched off: on a 6 by 6 grid, 7 to 9 never start
            // visible.
            ShowNote(digit, digit <= parameters.GridSize && parameters.InitialAnnotations.Contains(digit));
        }

        SetPanels(parameters.Status);
        // The event's content is not used; the cell is asked for its status at that moment.
        Listeners.Add<GEvent_Sudoku2_Gameplay_AnnotationsStatusChanged>(_ => SetPanels(cell.GetCellStatus(position)));
        Listeners.Add<GEvent_Sudoku2_Gameplay_AnnotationsChanged>(OnNoteChanged);
        Listeners.Add<GEvent_Sudoku2_Gameplay_CellNumberChanged>(OnNumberChanged);
    }

    private void OnNoteChanged(GEvent_Sudoku2_Gameplay_AnnotationsChanged change)
    {
        if (change.Position == position)
        {
            ShowNote(change.ValueChanged, change.ValueActive);
        }
    }

    private void OnNumberChanged(GEvent_Sudoku2_Gameplay_CellNumberChanged change)
    {
        if (change.Position == position)
        {
            SetPanels(change.Status);
        }
    }

    /// <summary>
    /// A digit without a label, such as 0 or 10 with nine labels, is ignored.
    /// </summary>
    private void ShowNote(int digit, bool shown) => annoTexts.ElementAtOrDefault(digit - 1)?.Node.Active = shown;

    private void SetPanels(SudokuCellStatus status)
    {
        // Exactly one panel is active, and any status but Empty shows the digit.
        AnnotationsPanel.Active = status == SudokuCellStatus.Empty;
        NumberPanel.Active = !AnnotationsPanel.Active;
    }
}
