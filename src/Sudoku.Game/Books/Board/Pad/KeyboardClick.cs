/*
 * Turns the pointer events of one key into the static press state from which KeyBoardClickManager
 * decides, frame by frame, whether a digit was chosen.
 */
namespace Sudoku.Game.Books.Board.Pad;

/// <summary>Tells <see cref="KeyBoardClickManager"/> when the finger is on its key.</summary>
public sealed class KeyboardClick(KeyBoardKeyHighlighter highlighter) : Component, IKeyBoardComponent, IPressTarget, IHoverTarget
{
    private int myNumber;

    private static bool IsPressing => KeyBoardClickManager.downNumber > 0;

    public void Initialize(int digit) => myNumber = digit;

    public void OnPress(PointerEvent pointer)
    {
        KeyBoardClickManager.downNumber = myNumber;
        // Must follow the line above, or OnEnter would see no press and ignore the key.
        OnEnter(pointer);
    }

    public void OnEnter(PointerEvent pointer)
    {
        if (IsPressing)
        {
            KeyBoardClickManager.draggedNumber = myNumber;
            KeyBoardClickManager.HighlightNumber(myNumber);
        }
    }

    /// <summary>
    /// draggedNumber stays, so a release beside the keys can still choose this one.
    /// </summary>
    public void OnLeave(PointerEvent pointer) => highlighter.AlphaTarget = 0;

    public void OnRelease(PointerEvent pointer)
    {
    }
}
