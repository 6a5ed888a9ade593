namespace Sudoku.Game.Core;

/// <summary>A set of the layers 0 to 31.</summary>
public readonly record struct LayerBits(int Value)
{
    public const int Count = 32;

    /// <summary>The layers below this one are not the game's to name.</summary>
    public const int Reserved = 8;

    /// <summary>The name of each layer; null until it is given one.</summary>
    public static readonly string?[] Names = new string?[Count];
}
