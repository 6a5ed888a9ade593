using Sudoku.Game.Classic;
using Sudoku.Game.Flow.Custom;
using Sudoku.Game.Puzzles.Database;

namespace Sudoku.Game.Flow.Sessions;

// What a file can hold that neither the flows' discard nor the board's repair would put right.
public sealed partial class LevelSession
{
    private bool IsOfALevel => Parameters is { SceneName: SceneNames.Game } && DBReader.GetLevelParameters(LevelID) is not null;

    private bool IsOfADay =>
        CalYear is >= 1 and <= 9999 && CalLevelID >= 1 && CalLevelID <= new DateTime(CalYear, 12, 31).DayOfYear;

    private static bool IsPuzzle(string? matrix) => matrix is { Length: 2 * CellCount }
        && matrix[..CellCount].All(digit => digit is >= '1' and <= '9')
        && matrix[CellCount..].Index().All(given => given.Item == '?' || given.Item == matrix[given.Index]);

    private static bool IsOnBoard(int x, int y) => x is >= 0 and < Side && y is >= 0 and < Side;

    private static bool AreNotes(string?[]? notes) =>
        notes is { Length: Side } && notes.All(note => note is null or "" or [>= '0' and <= '9']);

    private static bool IsCell(SquareValues? cell, char solution) =>
        cell is { Value: ['?' or (>= '0' and <= '9')] } && cell.RealValue == $"{solution}" && AreNotes(cell.PosibleValues);

    private static bool IsUndoStep(Remake? step) => step is { CacheValue: >= 0 and <= Side, NewValue: >= 0 and <= Side }
        && IsOnBoard(step.xPos, step.yPox) && AreNotes(step.anotationsText);

    /// <summary>The part that keeps this session from being played in a mode; null when there is none.</summary>
    private string? FindDamage(GameModeEnum mode)
    {
        if (!IsOnBoard(xPosCursor, yPosCursor))
        {
            return "cursor";
        }

        if (NewSession || !IsSessionHealthy)
        {
            return null;
        }

        // The repair lays a level out again from its definition, starts a challenge again from its day (today if it has
        // none), and needs nothing of a custom game.
        return (mode, DigestedParameters) switch
        {
            (GameModeEnum.Challenge, false) => IsOfADay || (CalYear == 0 && CalLevelID is >= 0 and <= 365) ? null : "day",
            (GameModeEnum.Challenge, true) => IsOfADay ? FindDamageOnBoard() : "day",
            (GameModeEnum.Custom, false) => null,
            (GameModeEnum.Custom, true) =>
                CustomGameDiff is >= CustomGameManager.Easy and <= CustomGameManager.Extreme ? FindDamageOnBoard() : "difficulty",
            _ => IsOfALevel ? FindDamageOnBoard() : "level",
        };
    }

    private string? FindDamageOnBoard() =>
        !IsPuzzle(Parameters?.Matrix) ? "puzzle"
        : (xAnimation, yAnimation, matrixAnimation) is not ({ Length: Side }, { Length: Side }, { Length: Side }) ? "wave flags"
        : !DigestedParameters ? null
        : !_SquareValuesList.Zip(Matrix!, IsCell).All(isCell => isCell) ? "cells"
        : !RemakeList.TrueForAll(IsUndoStep) ? "undo list"
        : null;
}
