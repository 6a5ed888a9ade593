using System.Text.Json;

namespace Sudoku.Engine.Serialization;

/// <summary>A value that a record cannot be read from.</summary>
/// <param name="Path">Where it stands in its tree, such as "levels[3].level"; empty for the whole tree.</param>
/// <param name="Expected">The declared type that it was to be read as, without the nullable wrapper.</param>
public readonly record struct JsonMisfit(string Path, JsonElement Value, Type Expected);
