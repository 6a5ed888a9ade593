using Sudoku.Game.Classic.Looks;

namespace Sudoku.Game.Books.Board.Pad;

/// <summary>One aspect of a key. It sits on the node of its <see cref="KeyboardKey"/>.</summary>
public interface IKeyBoardComponent
{
    void Initialize(int digit);
}

/// <summary>A key of the number pad, made of parts.</summary>
public sealed class KeyboardKey : Component
{
    public required NumberKeyLook NumberKey { get; init; }

    public void Initialize(int digit)
    {
        Node.Name = $"Key {digit}";
        foreach (IKeyBoardComponent part in Node.Components.OfType<IKeyBoardComponent>())
        {
            part.Initialize(digit);
        }
    }
}
