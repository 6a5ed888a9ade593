using Sudoku.Game.Classic.Controllers;
using Sudoku.Game.Classic.Hints;
using Sudoku.Game.Classic.Looks;
using Sudoku.Game.Flow.Profiles;
using Sudoku.Game.Flow.Sessions;

namespace Sudoku.Game.Classic.Board;

/// <summary>The view of the classic board. This file puts the puzzle on it and keeps the keys below it up to date.</summary>
public partial class UIManager(BoardParts parts) : Component
{
    public const int MaxX = GameController.Side;
    public const int MaxY = GameController.Side;

    private const int MatrixLength = 2 * GameController.CellCount;

    // Idle, then active.
    private static readonly Sprite[] ImageDeleteArray = [Art.Erase, Art.EraseOn];
    private static readonly Sprite[] ImageAnotationsArray = [Art.Pencil, Art.PencilOn];

    private GridPosition[,]? matrix;

    public static UIManager? i { get => field.OrNull(); private set; }

    public static Profile profile => Profile.instance;

    /// <summary>The cells row by row.</summary>
    public GridPosition[] GridGOArray { get; } = parts.Cells;

    /// <summary>The cells by [x, y]; null until the session has a puzzle to show.</summary>
    public GridPosition[,]? GridGOMatrix
    {
        get
        {
            if (matrix is null)
            {
                PutPuzzleOnGrid();
            }

            return matrix;
        }

        set => matrix = value;
    }

    /// <summary>The selected cell, once there is a puzzle.</summary>
    public GridPosition? Cursor => GridGOMatrix?[gc.xCurrentPosition, gc.yCurrentPosition];

    public NumberKeyLook[] NumbreGridText { get; } = [.. parts.Keys.Select(key => key.Require<NumberKeyLook>())];
    public Label TopErrorNameText { get; } = parts.ErrorCounter.Require<Label>();
    public Label? TopCustomTimer { get; init; }
    public HintButton? hintButton { get; } = parts.Hint;

    private static GameController gc => GameController.i ?? throw new InvalidOperationException("The board has no controller.");

    private static LevelSession session => gc.currentSession;

    private Image ImageDelete { get; } = parts.EraseIcon;
    private Image ImageAnotations { get; } = parts.NotesIcon;

    /// <summary>Binds the cells to the session's puzzle and blanks the empty ones. The digits come with the start.</summary>
    public virtual void PutPuzzleOnGrid()
    {
        if (GameController.i?.currentSession is not { } current)
        {
            Trace.LogError("Sesión es nula al generar datos intermedios");
            return;
        }

        if (!current.DigestedParameters)
        {
            return;
        }

        if (current.Matrix?.Length != MatrixLength)
        {
            Trace.LogError("Valor de BBDD en Sesion no son 162 caracteres al generar datos intermedios");
        }

        matrix = new GridPosition[MaxX, MaxY];
        foreach (GridPosition cell in GridGOArray)
        {
            matrix[cell.xPosition, cell.yPosition] = cell;
            if (cell.Square.IsEmpty)
            {
                cell.SetValue(0);
            }
        }
    }

    public GridPosition CellOf(Remake step) => GridGOArray[step.xPos + MaxX * step.yPox];

    /// <summary>Shows every digit again, without notes behind it.</summary>
    public void RePrintUIGrid()
    {
        foreach (GridPosition cell in GridGOArray.Where(cell => !cell.Square.IsEmpty))
        {
            cell.SetValue(cell.Square.Value);
            cell.EraseAllNotations();
        }
    }

    /// <param name="check">Entry d - 1 is 0 when no cell needs the digit d any more.</param>
    public void ActualizeNumberGridText(int[] check)
    {
        for (int key = 0; key < NumbreGridText.Length; key++)
        {
            NumbreGridText[key].AllFound = check[key] == 0 && profile.Settings.Help_RemoveKeyboardNumbers;
        }
    }

    public void ActualizeHintStatus() => hintButton?.UpdateHintStatus(session.Coins);

    // The scene shows neither coins nor power; the level's end still asks for them to be refreshed.
    public void ActualizeCoins()
    {
    }

    public void ActualizeCoinsText()
    {
    }

    public void ActualizePowerText()
    {
    }

    public void ActivateDeleteButtonColor() => ImageDelete.Sprite = ImageDeleteArray[1];

    public void DesactivateDeleteButtonColor() => ImageDelete.Sprite = ImageDeleteArray[0];

    public void ActivateAnotationsButtonColor() => ImageAnotations.Sprite = ImageAnotationsArray[1];

    public void DesactivateAnotationsButtonColor() => ImageAnotations.Sprite = ImageAnotationsArray[0];

    public void ShowQuestPopUp() => PopUp.ShowAdvancedPopUp(PopUp.QUEST_ADV_POPUP);

    protected override void OnWake()
    {
        if ((i ??= this) != this)
        {
            Node.Destroy();
        }
    }

    protected override void OnStart() => EraseAllColorGrid();

    protected override void OnEnabled()
    {
        Localization.OnLanguageChange += LanguageChanged;
        ThemeManager.OnThemeChanged += ThemeChanged;
    }

    protected override void OnDisabled()
    {
        Localization.OnLanguageChange -= LanguageChanged;
        ThemeManager.OnThemeChanged -= ThemeChanged;
    }

    private void LanguageChanged(LanguageId language) => ActualizeErrorText();

    private void ThemeChanged(ThemeItem? theme)
    {
        ActualizeErrorText();
        Array.ForEach(GridGOArray, cell => cell.SetBGColor(GridColor_BG));
        if (matrix is not null)
        {
            CheckWrongUI();
            Cursor?.CreateColorHelper();
        }
    }
}
