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
