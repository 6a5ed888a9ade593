namespace Sudoku.Game.Classic.Board;

// The highlights around the selected cell. A selection is a reset, then ColorHelper, then ColorTheSquare.
public partial class UIManager
{
    private static Color Crossed => gc.Anotations ? Annotation_Crossed : GridColor_Crossed;
    private static Color Similar => gc.Anotations ? Annotation_Similars : GridColor_Similars;
    private static Color SelectedEmpty => gc.Anotations ? Annotation_Selected_Empty : GridColor_Selected_Empty;
    private static Color SelectedFilled => gc.Anotations ? Annotation_Selected_Filled : GridColor_Selected_Filled;

    public void EraseAllColorGrid()
    {
        if (GridGOMatrix is not null)
        {
            Array.ForEach(GridGOArray, cell => cell.SetBGColor(GridColor_BG));
        }
    }

    /// <summary>Marks a cell with its row, column and box, and gives the cell selected before its own ink back.</summary>
    public void ColorHelper(int x, int y, int matrix, int oldX, int oldY)
    {
        (session.xPosCursor, session.yPosCursor) = (x, y);
        if (session.NewSession || GridGOMatrix is not { } cells)
        {
            return;
        }

        if (profile.Settings.Help_MarkCrossed)
        {
            foreach (GridPosition cell in GridGOArray.Where(IsCrossed))
            {
                cell.SetBGColor(Crossed);
            }
        }

        if (oldX >= 0 && oldY >= 0)
        {
            GridPosition old = cells[oldX, oldY];
            old.ShowAuthor();
            if (old.Square.IsWrong)
            {
                old.SetTextColor(FontColor_BadText);
            }
        }

        GridPosition selected = cells[x, y];
        selected.SetTextColor(selected.Square.IsWrong ? FontColor_BadText : FontColor_SelectedText);
        selected.SetBGColor(SelectedColor);

        bool IsCrossed(GridPosition cell) => cell.xPosition == x || cell.yPosition == y || cell.MatrixPosition == matrix;
    }

    /// <summary>Colours the cursor, the solved cells of the selected digit and the wrong cells.</summary>
    public void ColorTheSquare()
    {
        if (Cursor is not { } cursor)
        {
            return;
        }

        string digit = $"{gc.SelectedNumber}";
        foreach (GridPosition cell in GridGOArray)
        {
            bool holdsDigit = cell.Square.isCorrect && cell.Square.Value == digit;
            if (cell == cursor)
            {
                cell.SetBGColor(holdsDigit ? SelectedFilled : SelectedEmpty);
            }
            else if (cell.Square.IsWrong)
            {
                cell.SetBGColor(GridColor_Bad);
            }
            else if (holdsDigit && profile.Settings.Help_MarkSimilars)
            {
                cell.SetBGColor(Similar);
            }
        }
    }

    /// <summary>Shows every digit as a given or as the player's, right or wrong.</summary>
    public void AllBlack() => Array.ForEach(GridGOArray, cell => cell.ShowAuthor());
}
