/*
 * Draws a cell's digit and keeps its text and colour in step with the board. Initialize and number
 * events both go through Show, and ColorFade eases the ink to the status colour. GridCell also
 * calls ColorStatus and ClearColor to restore or hide the ink.
 */
using Sudoku.Game.Classic.Board;
using Sudoku.Game.Classic.Looks;
using Sudoku.Game.Puzzles.Board;

namespace Sudoku.Game.Books.Board.Grid;

/// <summary>Shows a cell's digit in the colour and weight of its status.</summary>
public sealed class GridCellNumber : ListeningCellPart
{
    private readonly Label text;
    private readonly Animator pulse;
    private readonly ColorFade ink;
    private Point position;

    public GridCellNumber(CellLook look) => (text, pulse, ink) = (look.Digit, look.Pulse, new ColorFade(this, look.Digit));

    public override void Initialize(CellComponentParameters parameters, GridCell cell)
    {
        position = parameters.Position;
        // Set only here, because later changes touch just text and colour.
        text.Weight = parameters.Status == SudokuCellStatus.InitialFilled ? CellLook.GivenWeight : CellLook.PlayerWeight;
        Show(parameters.Value, parameters.Status);
        Listeners.Add<GEvent_Sudoku2_Gameplay_CellNumberChanged>(OnNumberChanged);
        // Colours are looked up when a fade starts, so a new theme needs a fresh call.
        Listeners.AddTheme(_ => cell.SetItsFontColor());
    }

    public void ColorStatus(SudokuCellStatus status) => ink.To(status switch
    {
        SudokuCellStatus.FilledWrong => UIManager.FontColor_BadText,
        SudokuCellStatus.FilledCorrect => UIManager.FontColor_OKText,
        _ => UIManager.FontColor_FixedText,
    });

    /// <summary>
    /// Jump also stops a running fade, which would otherwise bring the digit back.
    /// </summary>
    public void ClearColor() => ink.Jump(Color.Clear);

    private void OnNumberChanged(GEvent_Sudoku2_Gameplay_CellNumberChanged change)
    {
        if (change.Position != position)
        {
            return;
        }

        Show(change.Number, change.Status);
        // Only a change to a correct digit pulses; Initialize calls Show directly, so a loaded
        // board stays still.
        if (change.Status == SudokuCellStatus.FilledCorrect)
        {
            pulse.Play(PlayMotion.Pulse);
        }
    }

    private void Show(int value, SudokuCellStatus status)
    {
        text.Text = value > 0 ? $"{value}" : "";
        ColorStatus(status);
    }
}
