namespace Sudoku.Game.Books.Board.Pad;

/// <summary>Writes a key's digit on one of its labels.</summary>
public sealed class KeyboardKeyText(Label myNumberText) : Component, IKeyBoardComponent
{
    public void Initialize(int digit) => myNumberText.Text = digit == 0 ? "" : $"{digit}";
}
