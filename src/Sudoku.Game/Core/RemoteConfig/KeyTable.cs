using System.Reflection;
using Sudoku.Platform.Sdk;

namespace Sudoku.Game.Core.RemoteConfig;

/// <summary>
/// Marks a field of <see cref="RemoteConfigManager"/> as a remote key, named as the field unless a name is given.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
internal class RemoteKeyAttribute(string? name = null) : Attribute
{
    public string? Name { get; } = name;
}

/// <summary>Marks a remote key whose text is a JSON object.</summary>
[AttributeUsage(AttributeTargets.Field)]
internal sealed class JsonKeyAttribute(string? name = null) : RemoteKeyAttribute(name);

/// <summary>The remote keys by name, gathered from the marked fields so that each is declared once.</summary>
internal static class KeyTable
{
    public static readonly IReadOnlyDictionary<string, Entry> Keys = (
        from field in typeof(RemoteConfigManager).GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        let mark = field.GetCustomAttribute<RemoteKeyAttribute>()
        where mark is not null
        select (mark.Name ?? field.Name, new Entry(field, isJson: mark is JsonKeyAttribute))).ToDictionary();

    /// <summary>One key, and the field that holds it.</summary>
    internal sealed class Entry(FieldInfo holder, bool isJson)
    {
        public object CompiledDefault { get; } = holder.GetValue(null)!;

        public RemoteKind Kind => CompiledDefault switch
        {
            int => RemoteKind.Integer,
            float => RemoteKind.Real,
            _ => isJson ? RemoteKind.Json : RemoteKind.Text,
        };

        public object? Value
        {
            get => holder.GetValue(null);
            set => holder.SetValue(null, value);
        }
    }
}
