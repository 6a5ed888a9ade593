using System.Globalization;
using System.Text.Json;

namespace Sudoku.Game.Core.RemoteConfig;

// Every number of a record is one that its part holds, as the game reads it.
public static partial class ConfigurationRanges
{
    /// <summary>
    /// The first number of a record that its part cannot hold, such as a level beyond the 32-bit integers or a number
    /// where the record holds a text. A record that fails for anything else is logged when it is read, and its default
    /// serves.
    /// </summary>
    private static string? Unheld(string key, JsonElement record) =>
        key.StartsWith("remote.", StringComparison.Ordinal)
        && RemoteConfigManager.Records.TryGetValue(key["remote.".Length..], out var type)
        && Json.Misfits(type, record).FirstOrDefault(misfit => IsNumber(misfit.Value)) is { Path: { } path } misfit
            ? $"\"{(path == "" ? key : $"{key}.{path}")}\" is {misfit.Value.GetRawText()}, but the game can play only with "
                + Holds(misfit.Expected)
            : null;

    /// <summary>A number, or a text that the records read as one.</summary>
    private static bool IsNumber(JsonElement value) => value.ValueKind == JsonValueKind.Number
        || (value.ValueKind == JsonValueKind.String
            && double.TryParse(value.GetString(), NumberStyles.Float, CultureInfo.InvariantCulture, out _));

    private static string Holds(Type part) => Type.GetTypeCode(part.IsEnum ? Enum.GetUnderlyingType(part) : part) switch
    {
        TypeCode.Int32 => $"whole numbers from {int.MinValue} to {int.MaxValue}",
        TypeCode.Int64 => $"whole numbers from {long.MinValue} to {long.MaxValue}",
        TypeCode.Single => $"numbers from {(-float.MaxValue).ToString(CultureInfo.InvariantCulture)} to "
            + float.MaxValue.ToString(CultureInfo.InvariantCulture),
        TypeCode.Double => $"numbers from {Invariant(-double.MaxValue)} to {Invariant(double.MaxValue)}",
        TypeCode.Boolean => "true or false",
        TypeCode.String => "a text",
        _ when part.IsArray || part.IsGenericType && part.GetGenericTypeDefinition() == typeof(List<>) => "a list",
        _ => "an object",
    };
}
