/*
 * Turns a click into a gameplay event and changes no cells itself.
 */
using Sudoku.Game.Books.Board.Rules;

namespace Sudoku.Game.Books.Board.Widgets;

/// <summary>The erase key.</summary>
public sealed class DeleteButtonUI : Component
{
    public void DeleteButtonClicked() => new GEvent_Sudoku2_Gameplay_DeleteButtonClicked().FireEvent();
}
