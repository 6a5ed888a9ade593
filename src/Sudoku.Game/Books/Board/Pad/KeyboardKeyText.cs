namespace Sudoku.Game.Books.Board.Pad;

/// <summary>Writes a key's digit on its face.</summary>
public class KeyboardKeyText(Label myNumberText) : Component, IKeyBoardComponent
{
    public void Initialize(int digit) => myNumberText.Text = digit == 0 ? "" : $"{digit}";
}

/// <summary>Writes the digit on the key's light, where it keeps its colour even when it is no longer needed.</summary>
public sealed class KeyboardFontColor(Label myNumberText) : KeyboardKeyText(myNumberText);
