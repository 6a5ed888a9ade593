using System.Text.Json;
using Sudoku.Platform.Configuring;

namespace Sudoku.Platform.Sdk;

/// <summary>The <c>remote</c> section of the configuration: the values that a fetch delivers, by key.</summary>
public sealed class RemoteSection : Dictionary<string, JsonElement>, IConfigurationSection;

/// <summary>What a remote key holds.</summary>
public enum RemoteKind
{
    Integer,
    Real,
    Text,

    /// <summary>A JSON object, written as such or as a text.</summary>
    Json,
}

internal static class RemoteKindExtensions
{
    public static bool Accepts(this RemoteKind kind, JsonElement value) => (kind, value.ValueKind) switch
    {
        (RemoteKind.Integer, JsonValueKind.Number) => value.TryGetInt32(out _),
        (RemoteKind.Real, JsonValueKind.Number) => true,
        (RemoteKind.Text or RemoteKind.Json, JsonValueKind.String) => true,
        (RemoteKind.Json, JsonValueKind.Object) => true,
        _ => false,
    };
}
