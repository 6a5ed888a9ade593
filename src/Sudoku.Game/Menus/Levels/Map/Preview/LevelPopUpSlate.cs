/*
 * Fills one level's button from a zero-based index, so index 0 reads "1", and leaves whether it
 * can be clicked to the node's TButton.
 */
namespace Sudoku.Game.Menus.Levels.Map.Preview;

/// <summary>The button of one level in a tile's pop-up.</summary>
public sealed class LevelPopUpSlate : Component
{
    public required Label Number { get; init; }
    public required Image Star { get; init; }
    public required Node SelectionEffect { get; init; }

    public bool IsSelectable => Node.Require<TButton>().Interactable;

    public void Show(int index, Sprite star, bool isSelectable)
    {
        (Number.Text, Star.Sprite, Node.Active) = ($"{index + 1}", star, true);
        Node.Require<TButton>().Interactable = isSelectable;
    }
}
