using System.Diagnostics.CodeAnalysis;

namespace Sudoku.Engine.Assets;

/// <summary>Assets by name. Each is made once, on first use, and shared by all who ask for it.</summary>
public static class Resources
{
    private static readonly Dictionary<string, Func<object?>> Makers = [];
    private static readonly Dictionary<string, object> Made = [];

    /// <summary>Says how the asset of that name is made, in place of any earlier way.</summary>
    public static void Define(string name, Func<object?> make)
    {
        Makers[name] = make;
        Made.Remove(name);
    }

    /// <summary>
    /// The asset defined under the name, else <c>content/settings/NAME.json</c>; null when there is no such
    /// <typeparamref name="T"/>.
    /// </summary>
    public static T? Load<[DynamicallyAccessedMembers(Json.Walked)] T>(string name) where T : class
    {
        if (!Made.TryGetValue(name, out object? asset))
        {
            asset = Makers.TryGetValue(name, out var make) ? make() : ReadSettings<T>($"settings/{name}.json");
            if (asset is not null)
            {
                Made[name] = asset;
            }
        }

        return asset as T;
    }

    /// <summary>Like <see cref="Load{T}"/>, in the next frame.</summary>
    public static void LoadAsync<[DynamicallyAccessedMembers(Json.Walked)] T>(string name, Action<T?> loaded) where T : class =>
        MainThread.Post(() => loaded(Load<T>(name)));

    /// <summary>The defined assets of that type whose names begin with the folder's.</summary>
    public static List<T> LoadAll<[DynamicallyAccessedMembers(Json.Walked)] T>(string folder) where T : class =>
        [.. Makers.Keys.Where(name => name.StartsWith($"{folder.TrimEnd('/')}/", StringComparison.Ordinal))
            .Select(Load<T>).OfType<T>()];

    private static T? ReadSettings<[DynamicallyAccessedMembers(Json.Walked)] T>(string file) where T : class =>
        Content.Exists(file) ? Json.Read<T>(Content.ReadText(file)) : null;
}
