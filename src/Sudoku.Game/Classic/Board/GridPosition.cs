using Sudoku.Game.Classic.Bar;
using Sudoku.Game.Classic.Controllers;
using Sudoku.Game.Classic.Looks;
using Sudoku.Game.Flow.Sessions;

namespace Sudoku.Game.Classic.Board;

/// <summary>The view of one cell of the classic board.</summary>
public sealed partial class GridPosition(int x, int y, CellLook look) : Component
{
    public int xPosition { get; } = x;
    public int yPosition { get; } = y;
    public int listPosition => ConvertToIndexList();

    /// <summary>The cell's box, 1 to 9.</summary>
    public int MatrixPosition { get; } = GameController.PosToMatrix(x, y);

    public Image MyImage => look.Back;
    public Label numberText => look.Digit;
    public Label[] notationsText => look.Notes;

    /// <summary>False for a given and for a cell that holds its solution.</summary>
    public bool Changeable { get; set; } = true;

    /// <summary>The digit shown; 0 for none.</summary>
    public int currentValue { get; private set; }

    public LevelSession session => Controller.currentSession;

    /// <summary>What the session holds for this cell.</summary>
    public SquareValues Square => session.SquareValuesList[listPosition];

    private static GameController Controller =>
        GameController.i ?? throw new InvalidOperationException("The cell has no controller.");

    private static UIManager View => UIManager.i ?? throw new InvalidOperationException("The cell is on no board.");

    public int ConvertToIndexList() => xPosition + GameController.Side * yPosition;

    public void CloseCookies() => Cookies.Close();

    public void SetValue(int value)
    {
        currentValue = value;
        numberText.Text = value > 0 ? $"{value}" : "";
    }

    public void SetValue(string s) => SetValue(int.TryParse(s, out int value) ? value : 0);

    public void SetBGColor(Color color) => MyImage.Color = color;

    public Color GetBGColor() => MyImage.Color;

    public void SetTextColor(Color color) => numberText.Color = color;

    /// <summary>Sets the digit in the ink and weight of a given, or of the player's hand.</summary>
    public void ShowAuthor() => (numberText.Color, numberText.Weight) = Square.NotLoad
        ? (UIManager.FontColor_OKText, CellLook.PlayerWeight)
        : (UIManager.FontColor_FixedText, CellLook.GivenWeight);

    public void Pulse() => look.Pulse.Play(PlayMotion.Pulse);

    /// <summary>Shows the notes that the session holds.</summary>
    public void ShowNotes()
    {
        for (int note = 0; note < notationsText.Length; note++)
        {
            notationsText[note].Text = Square.PosibleValues[note] ?? "";
        }
    }

    /// <summary>Shows what the session holds for the cell: its digit, or the notes of an empty cell.</summary>
    public void ShowSquare()
    {
        SetValue(Square.Value);
        if (Square.IsEmpty)
        {
            ShowNotes();
        }
        else
        {
            EraseAllNotations();
        }
    }

    /// <summary>Hides the notes; the session keeps them.</summary>
    public void EraseAllNotations() => Array.ForEach(notationsText, note => note.Text = "");

    /// <summary>Selects this cell.</summary>
    public void CreateColorHelper()
    {
        if (!GameController.GameStarted)
        {
            return;
        }

        var (oldX, oldY) = (Controller.xCurrentPosition, Controller.yCurrentPosition);
        (Controller.xCurrentPosition, Controller.yCurrentPosition) = (xPosition, yPosition);
        Controller.SelectedNumber = currentValue;
        View.EraseAllColorGrid();
        View.ColorHelper(xPosition, yPosition, MatrixPosition, oldX, oldY);
        View.ColorTheSquare();
    }
}
