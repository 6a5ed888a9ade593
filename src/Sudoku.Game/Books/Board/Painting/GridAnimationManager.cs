using Sudoku.Game.Books.Board.Grid;
using Sudoku.Game.Books.Board.Rules;
using Sudoku.Game.Books.Kiosk.Opening;
using Sudoku.Game.Classic.Board;
using Sudoku.Game.Flow.Profiles;
using Sudoku.Game.Puzzles.Board;
using Sudoku.Game.Puzzles.Grids;

namespace Sudoku.Game.Books.Board.Painting;

/// <summary>Plays waves of colour: as the grid opens, over whatever is completed, and over a wrong digit's conflicts.</summary>
public sealed class GridAnimationManager : GC_Satelite
{
    private const float SecondsPerCell = 0.075f;
    private const float CrestSeconds = 0.2f;
    private const float FlashPause = 0.2f;
    private const int Flashes = 4;

    private GridGameManager? grid;

    private List<Point> EveryCell => [.. Cells.Of(tableau.CurrentGrid)];

    public void Initialize(GridGameManager spawned)
    {
        grid = spawned;
        Run(Open());
    }

    public void DoStartNewAnimation(Action? finished, Color? color = null)
    {
        grid?.ForEachCell((cell, _) => cell.SetBGColorInstant(UIManager.GridColor_BG));
        DoAnimation(new Wave(EveryCell, color ?? UIManager.GridColor_StartAnimation, RingDelay, RevealsDigits: true), finished);
    }

    /// <summary>Calls back once the last cell has settled, and never for a wave without cells.</summary>
    public void DoAnimation(Wave wave, Action? finished = null)
    {
        int running = 0;
        grid?.ForEachCellSelective((cell, _) => Run(Ride(cell)), wave.Cells);

        IEnumerable<Wait> Ride(GridCell cell)
        {
            running++;
            if (wave.RevealsDigits)
            {
                cell.SetClearFontColor();
            }

            yield return Wait.Seconds(wave.Delay(cell.Position));
            cell.SetBGColor(wave.Color);
            if (wave.RevealsDigits)
            {
                cell.SetItsFontColor();
            }

            yield return Wait.Seconds(CrestSeconds);
            cell.SetBGColor(RestingColor(cell.Position));
            if (--running == 0)
            {
                finished?.Invoke();
            }
        }
    }

    protected override void RegisterListeners()
    {
        Listeners.Add<GEvent_Sudoku2_Gameplay_DimensionsCompleted>(done => Celebrate(Completed(done)));
        Listeners.Add<GEvent_Sudoku2_Gameplay_SudokuCompleted>(_ => Celebrate(EveryCell));
        Listeners.Add<GEvent_Sudoku2_Gameplay_GridCellClicked>(gridCellClickedListener);
        Listeners.Add<GEvent_Sudoku2_Gameplay_ErrorConflicts>(errorConflictsListener);
    }

    private IEnumerable<Wait> Open()
    {
        grid?.ForEachCell((cell, _) => cell.SetClearFontColor());
        while (BookPassingGameManager.StallGameStart)
        {
            yield return Wait.Frame;
        }

        DoStartNewAnimation(() => Trace.Log("Start Animation Finished"));
    }

    /// <summary>A cell of both a row and a region that one digit completes rides the wave once.</summary>
    private static List<Point> Completed(GEvent_Sudoku2_Gameplay_DimensionsCompleted done) =>
    [
        .. new[] { done.DimensionX, done.DimensionY, done.DimensionGroup, done.DimensionExtra }
            .SelectMany(cells => cells ?? [])
            .Distinct(),
    ];

    private void Celebrate(List<Point> cells) => DoAnimation(new Wave(cells, UIManager.GridColor_CompletedAnimation, RingDelay));

    private void gridCellClickedListener(GEvent_Sudoku2_Gameplay_GridCellClicked click)
    {
        StopRoutines();

        // The opening wave may not have reached every digit yet.
        grid?.ForEachCell((cell, _) => cell.SetItsFontColor());
    }

    private void errorConflictsListener(GEvent_Sudoku2_Gameplay_ErrorConflicts wrong)
    {
        if (Profile.instance.Settings.Help_ShowErrors && wrong.MarkResults.VisibleConflicts is { } conflicts)
        {
            Flash(conflicts.ConvertAll(conflict => conflict.ConflictPosition), Flashes);
        }
    }

    private void Flash(List<Point> cells, int times)
    {
        if (times > 0)
        {
            Wave warning = new(cells, GetThemeColor(ThemeColors.Grid_Color_Warning), _ => FlashPause);
            DoAnimation(warning, () => Flash(cells, times - 1));
        }
    }

    private float RingDelay(Point cell)
    {
        Point away = cell - tableau.CurrentSelectedPosition;
        return SecondsPerCell * float.Hypot(away.X, away.Y);
    }

    /// <summary>Asked for as the cell settles, since a move or the notes mode may have changed it during the wave.</summary>
    private Color RestingColor(Point cell) =>
        Node.Require<GridColorManager>().ColorChooser(cell, tableau.CurrentSelectedPosition, GridColorManager.GetRules());

    /// <param name="Delay">The seconds until the wave reaches a cell.</param>
    /// <param name="RevealsDigits">Each digit is hidden until then.</param>
    public sealed record Wave(List<Point> Cells, Color Color, Func<Point, float> Delay, bool RevealsDigits = false);
}
