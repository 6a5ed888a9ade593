namespace Sudoku.Game.UI.Images;

/// <summary>A named table of pictures, for an asset that groups several.</summary>
public sealed class ImageDictionary_wrapper
{
    public string Alias = "New ImageDicctionary";
    public ImageSerDic Dictionary = new();
}
