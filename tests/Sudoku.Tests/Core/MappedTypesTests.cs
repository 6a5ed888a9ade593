using System.Reflection;
using Sudoku.Game.Presentation.Languages;

namespace Sudoku.Tests.Core;

/// <summary>
/// The mapper looks only into declared types, so that the native program keeps their fields: whatever a declared record
/// holds, at any depth, or derives from must be declared too, and so must every record that the game saves.
/// </summary>
public sealed class MappedTypesTests
{
    private const BindingFlags Instance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>Types that the engine declares, with their lists and arrays.</summary>
    private static readonly Type[] Declared =
        [typeof(int), typeof(long), typeof(float), typeof(double), typeof(bool), typeof(string), typeof(object), typeof(Vector2)];

    /// <summary>Types that are stored as texts.</summary>
    private static readonly Type[] Texts = [typeof(Color), typeof(Sprite), typeof(Font), typeof(AudioClip), typeof(LocalizableString)];

    [Fact]
    public void Every_type_inside_a_declared_record_is_declared()
    {
        var (declared, dictionaries) = Declarations();

        List<string> missing = [];
        foreach (Type record in declared.Where(type => !type.IsEnum && !Texts.Contains(type)))
        {
            if (record.BaseType is { } parent && parent != typeof(object) && parent != typeof(ValueType)
                && !declared.Contains(parent))
            {
                missing.Add($"{record}: its base {parent}");
            }

            foreach (FieldInfo field in record.GetFields(Instance | BindingFlags.DeclaredOnly).Where(IsMapped))
            {
                if (!Knows(field.FieldType, declared, dictionaries))
                {
                    missing.Add($"{record}.{field.Name}: {field.FieldType}");
                }
            }
        }

        Assert.True(missing.Count == 0, string.Join("\n", missing));
    }

    /// <summary>
    /// The mapper writes a value by its field's declared type, and reads it back as that: a field whose type could hold
    /// a value of a derived type, or any value as <see cref="object"/>, says that it holds its own type alone.
    /// </summary>
    [Fact]
    public void No_saved_field_could_hold_what_it_would_read_back_as_something_else()
    {
        var (declared, _) = Declarations();
        Type[] types = [.. new[] { typeof(Json), typeof(PlatformServices), typeof(Data) }
            .SelectMany(type => type.Assembly.GetTypes())];

        List<string> loose = [];
        foreach (Type record in declared.Where(type => !type.IsEnum && !Texts.Contains(type)))
        {
            foreach (FieldInfo field in record.GetFields(Instance | BindingFlags.DeclaredOnly).Where(IsMapped))
            {
                var wider = HeldTypes(field.FieldType)
                    .Where(held => held == typeof(object) || types.Any(type => type.IsSubclassOf(held)))
                    .ToList();
                if (wider.Count > 0 && !field.IsDefined(typeof(ExactTypeAttribute)))
                {
                    loose.Add($"{record}.{field.Name}: {string.Join(", ", wider.Select(held => held.Name))} could hold more");
                }
            }
        }

        Assert.True(loose.Count == 0, string.Join("\n", loose));
    }

    [Fact]
    public void Every_saved_record_is_declared()
    {
        var (declared, _) = Declarations();

        var saved = typeof(Data).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Data)) && !type.IsAbstract && !declared.Contains(type));

        Assert.Empty(saved);
    }

    private static bool IsMapped(FieldInfo field) => Json.SavedKey(field) is not null;

    /// <summary>The type itself, and the items of a list, an array or a dictionary, at any depth.</summary>
    private static IEnumerable<Type> HeldTypes(Type type)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        var generic = type.IsGenericType ? type.GetGenericTypeDefinition() : null;
        return type.IsArray ? HeldTypes(type.GetElementType()!)
            : generic == typeof(List<>) ? HeldTypes(type.GenericTypeArguments[0])
            : generic == typeof(Dictionary<,>) ? HeldTypes(type.GenericTypeArguments[1])
            : [type];
    }

    private static bool Knows(Type type, HashSet<Type> declared, HashSet<Type> dictionaries)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        Type? item = type.IsSZArray ? type.GetElementType()
            : type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) ? type.GenericTypeArguments[0]
            : null;
        return type.IsEnum || type.IsPrimitive || Declared.Contains(type) || Texts.Contains(type) || declared.Contains(type)
            || (item is not null && (Declared.Contains(item) || declared.Contains(item)))
            || (dictionaries.Contains(type) && type.GenericTypeArguments.All(part => Knows(part, declared, dictionaries)));
    }

    /// <summary>The types that the game's list declares, read from its calls.</summary>
    private static (HashSet<Type> Declared, HashSet<Type> Dictionaries) Declarations()
    {
        MethodInfo declare = typeof(MappedTypes).GetMethod("Declare", BindingFlags.Static | BindingFlags.NonPublic)!;
        byte[] code = declare.GetMethodBody()!.GetILAsByteArray()!;
        HashSet<Type> declared = [];
        HashSet<Type> dictionaries = [typeof(Dictionary<string, object>), typeof(Dictionary<string, string>),
            typeof(Dictionary<string, int>), typeof(Dictionary<string, float>)];
        const byte Nop = 0x00, Call = 0x28, Return = 0x2A;
        for (int at = 0; code[at] != Return; at += code[at] == Nop ? 1 : 5)
        {
            // The list is nothing but calls.
            Assert.Contains(code[at], new[] { Nop, Call });
            if (code[at] == Nop)
            {
                continue;
            }

            var called = (MethodInfo)declare.Module.ResolveMethod(BitConverter.ToInt32(code, at + 1))!;
            Type[] arguments = called.GetGenericArguments();
            if (called.Name == nameof(Json.Declare))
            {
                declared.Add(arguments[0]);
            }
            else
            {
                dictionaries.Add(typeof(Dictionary<,>).MakeGenericType(arguments));
            }
        }

        Assert.NotEmpty(declared);
        return (declared, dictionaries);
    }
}
