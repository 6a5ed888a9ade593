using System.Text.Json;

namespace Sudoku.Engine.Serialization;

/// <summary>A value that a record cannot be read from.</summary>
/// <param name="Path">Where it stands in its tree, such as "levels[3].level"; empty for the whole tree.</param>
/// <param name="Expected">The declared type that it was to be read as, without the nullable wrapper.</param>
public readonly record struct JsonMisfit(string Path, JsonElement Value, Type Expected);

/// <summary>A field of a record, as the mapper reads it.</summary>
/// <param name="Key">Its key in the JSON form.</param>
/// <param name="Lists">How many lists, one inside the other, hold its values; 0 for a single value.</param>
/// <param name="Record">
/// The type of its value, or of its lists' items, where the mapper reads that key by key; null for any other kind.
/// </param>
public sealed record JsonField(string Key, int Lists, Type? Record);
