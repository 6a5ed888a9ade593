namespace Sudoku.Game.Core;

public static partial class Extensions
{
    public static bool HasLayer(this LayerBits layerMask, int layer) => (layerMask.Value & (1 << layer)) != 0;

    public static bool[] HasLayers(this LayerBits layerMask) =>
        [.. Enumerable.Range(0, LayerBits.Count).Select(layer => layerMask.HasLayer(layer))];

    /// <summary>The names of the game's named layers, or with <paramref name="complete"/> of all, whatever the mask.</summary>
    public static List<string> GetAll(this LayerBits layerMask, bool complete = false) =>
        [.. LayerBits.Names.Skip(complete ? 0 : LayerBits.Reserved).OfType<string>()];
}
