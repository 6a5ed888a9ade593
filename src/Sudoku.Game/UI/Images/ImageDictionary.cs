namespace Sudoku.Game.UI.Images;

/// <summary>Pictures and colours for keys that are put together while the game runs.</summary>
public sealed class ImageDictionary : ImageDictionary_Template
{
    public ImageSerDic? ImagesDictionary = new();
    public ColorSerDic? ColorsDictionary = new();

    /// <summary>A missing key is reported and gives null.</summary>
    public static Sprite? GetImage(string key) => Look(instance?.ImagesDictionary, key, "Sprite", out var sprite) ? sprite : null;

    /// <summary>A missing key is reported and gives black.</summary>
    public static Color GetColor(string key) =>
        Look(instance?.ColorsDictionary, key, "Color", out var color) ? color : Color.Black;

    private static bool Look<T>(SerializableDictionary<string, T>? table, string key, string kind, out T? value)
    {
        value = default;
        if (table is null)
        {
            return false;
        }

        bool found = table.TryGetValue(key, out value);
        if (!found)
        {
            Trace.LogError($"ImageDictionary: {kind} {key} not present on dictionary");
        }

        return found;
    }
}

public sealed class ImageSerDic : SerializableDictionary<string, Sprite>;

public sealed class ColorSerDic : SerializableDictionary<string, Color>;
