namespace Sudoku.Platform.Configuring;

/// <summary>Marks a key of a section whose text is a JSON document, which is read for the faults of the file's own.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class JsonTextAttribute : Attribute;
