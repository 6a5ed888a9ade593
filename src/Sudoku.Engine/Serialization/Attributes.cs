namespace Sudoku.Engine.Serialization;

/// <summary>Keeps a field out of the JSON form.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotSavedAttribute : Attribute;

/// <summary>A key under which older files hold the field. It is read, never written.</summary>
[AttributeUsage(AttributeTargets.Field, AllowMultiple = true)]
public sealed class FormerNameAttribute(string name) : Attribute
{
    public string Name { get; } = name;
}

/// <summary>Stores a field under the given key, even a readonly one or (with <c>field:</c>) that of a property.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SavedAsAttribute(string name) : Attribute
{
    public string Name { get; } = name;
}

/// <summary>
/// Says that the field holds values of its declared type itself, never of a type derived from it; for a list, an array or
/// a dictionary, that its items do; and for <see cref="object"/>, plain values alone. The mapper writes a value by the type
/// declared for it, and refuses one that it would read back as something else. A field whose type could hold more says
/// with this that it was meant so.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ExactTypeAttribute : Attribute;
