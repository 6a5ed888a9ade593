/*
 * Turns a click into a gameplay event and keeps no history itself.
 */
using Sudoku.Game.Books.Board.Rules;

namespace Sudoku.Game.Books.Board.Widgets;

/// <summary>The undo key.</summary>
public sealed class UnDoUI : Component
{
    public void UndoButtonClicked() => new GEvent_Sudoku2_Gameplay_UndoButtonClicked().FireEvent();
}
