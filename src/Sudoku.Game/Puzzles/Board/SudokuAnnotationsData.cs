/*
 * Keeps one cell's position and its notes, packed into a single int; Annotations unpacks a fresh
 * list each time, so AddValue and RemoveValue must store the changed list's Value back.
 */
using Sudoku.Game.Puzzles.Grids;

namespace Sudoku.Game.Puzzles.Board;

/// <summary>The notes of one cell.</summary>
public sealed class SudokuAnnotationsData(Point position)
{
    private Point _pos = position;
    private int _numbers;

    public Point Position => _pos;

    public SudokuIntList Annotations => new(_numbers);

    public void AddValue(int n)
    {
        var notes = Annotations;
        notes.Add(n);
        _numbers = notes.Value;
    }

    public void RemoveValue(int n)
    {
        var notes = Annotations;
        notes.Remove(n);
        _numbers = notes.Value;
    }
}
