namespace Sudoku.Engine.Serialization;

/// <summary>A field of a record, as the mapper reads it.</summary>
/// <param name="Key">Its key in the JSON form.</param>
/// <param name="Lists">How many lists, one inside the other, hold its values; 0 for a single value.</param>
/// <param name="Record">
/// The type of its value, or of its lists' items, where the mapper reads that key by key; null for any other kind.
/// </param>
public sealed record JsonField(string Key, int Lists, Type? Record);
