namespace Sudoku.Game.Books.Board.Pad;

/// <summary>Fills the pad with keys.</summary>
public sealed class KeyBoardSpawner(Node pad, Func<Node> template)
{
    private readonly Pool<KeyboardKey> pool = new(pad, template);

    /// <summary>Gives the keys of the digits 1 to <paramref name="size"/>, in that order.</summary>
    public List<KeyboardKey> Initialize(int size)
    {
        DestroyAllGridKeys();
        List<KeyboardKey> keys = [];
        for (int digit = 1; digit <= size; digit++)
        {
            keys.Add(GiveMeGridKey());
            keys[^1].Initialize(digit);
        }

        return keys;
    }

    public KeyboardKey GiveMeGridKey() => pool.Take();

    /// <summary>Hides the keys, which the pool hands out again.</summary>
    public void DestroyAllGridKeys() => pool.HideAll();
}
