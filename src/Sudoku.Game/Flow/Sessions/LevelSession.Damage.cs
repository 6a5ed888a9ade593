using Sudoku.Game.Classic;
using Sudoku.Game.Flow.Custom;
using Sudoku.Game.Puzzles.Database;

namespace Sudoku.Game.Flow.Sessions;

// What a file can hold that neither the flows' discard nor the board's repair would put right.
public sealed partial class LevelSession
{
    private bool IsOfADay => CalYear is >= 1 and <= 9999 && CalLevelID >= 1 && CalLevelID <= new DateTime(CalYear, 12, 31).DayOfYear;

    private static bool IsPuzzle(string? matrix) => matrix is { Length: 2 * CellCount }
        && matrix[..CellCount].All(digit => digit is >= '1' and <= '9')
        && matrix[CellCount..].Index().All(given => given.Item == '?' || given.Item == matrix[given.Index]);

    private static bool IsOnBoard(int x, int y) => x is >= 0 and < Side && y is >= 0 and < Side;

    private static bool IsDigitOrNone(int digit) => digit is >= 0 and <= Side;

    private static bool AreNotes(string?[]? notes) =>
        notes is { Length: Side } && notes.All(note => note is null or "" or [>= '0' and <= '9']);

    private static bool IsUndoStep(Remake? step) => step is not null && IsOnBoard(step.xPos, step.yPox)
        && IsDigitOrNone(step.CacheValue) && IsDigitOrNone(step.NewValue) && AreNotes(step.anotationsText);

    /// <summary>The part that keeps this session from being played in a mode; null when there is none.</summary>
    private string? FindDamage(GameModeEnum mode) =>
        !IsOnBoard(xPosCursor, yPosCursor) ? "cursor"
        : NewSession || !IsSessionHealthy ? null
        : mode == GameModeEnum.Normal && !IsOfALevel() ? "level"
        : mode == GameModeEnum.Challenge && !IsOfADay && !(CalYear == 0 && !DigestedParameters) ? "day"
        : mode != GameModeEnum.Normal && !DigestedParameters ? null
        : mode == GameModeEnum.Custom && CustomGameDiff is < CustomGameManager.Easy or > CustomGameManager.Extreme ? "difficulty"
        : !IsPuzzle(Parameters?.Matrix) ? "puzzle"
        : new[] { xAnimation, yAnimation, matrixAnimation }.Any(waves => waves is not { Length: Side }) ? "wave flags"
        : !DigestedParameters ? null
        : !_SquareValuesList.Index().All(cell => IsCell(cell.Item, Matrix![cell.Index])) ? "cells"
        : !RemakeList.TrueForAll(IsUndoStep) ? "undo list"
        : null;

    private bool IsOfALevel() => Parameters is { SceneName: SceneNames.Game } && DBReader.GetLevelParameters(LevelID) is not null;

    private static bool IsCell(SquareValues? cell, char solution) => cell is { Value: ['?' or (>= '0' and <= '9')] }
        && cell.RealValue == solution.ToString() && AreNotes(cell.PosibleValues);
}
