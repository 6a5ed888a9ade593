using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Sudoku.Engine.Serialization;

/// <summary>Reads and writes the values of one declared type.</summary>
internal abstract class Codec(Type type)
{
    private static readonly ConcurrentDictionary<Type, Codec> Known = new();

    /// <summary>How to map each declared type that is walked field by field, or is a list, array or dictionary.</summary>
    private static readonly ConcurrentDictionary<Type, Func<Codec>> Declared = new();

    private readonly bool takesNull = !type.IsValueType || Nullable.GetUnderlyingType(type) is not null;

    static Codec()
    {
        Declare<Vector2>();
        Declare<int>();
        Declare<long>();
        Declare<float>();
        Declare<double>();
        Declare<bool>();
        Declare<string>();
        Declare<object>();

        DeclareDictionary<string, object>();
        DeclareDictionary<string, string>();
        DeclareDictionary<string, int>();
        DeclareDictionary<string, float>();
    }

    /// <summary>The type of the values, without the nullable wrapper.</summary>
    protected Type Type { get; } = Nullable.GetUnderlyingType(type) ?? type;

    /// <summary>Whether writing may change the boxed copy of a struct, which its holder must then take back.</summary>
    public virtual bool ChangesCopy => false;

    /// <summary>Whether the values are records, or hold them: the generic reader would give them back as dictionaries.</summary>
    public virtual bool HoldsRecords => false;

    /// <summary>
    /// The codec of a type that the mapper can read without looking into it (numbers, texts, enums, converted types), or
    /// that was declared or met before.
    /// </summary>
    public static Codec For(Type type) => Known.TryGetValue(type, out var codec) ? codec : Known.GetOrAdd(type, Create(type));

    /// <summary>The codec of a type given in code, which is walked field by field if it is no other kind of value.</summary>
    public static Codec For<[DynamicallyAccessedMembers(Json.Walked)] T>() =>
        Known.TryGetValue(typeof(T), out var codec) ? codec
        : Declared.ContainsKey(typeof(T)) || IsPlain(typeof(T)) || Nullable.GetUnderlyingType(typeof(T)) is not null
            ? For(typeof(T))
        : Known.GetOrAdd(typeof(T), Walk(typeof(T)));

    /// <summary>Lets records hold the type, lists of it and arrays of it.</summary>
    public static void Declare<[DynamicallyAccessedMembers(Json.Walked)] T>()
    {
        if (!IsPlain(typeof(T)))
        {
            Declared[typeof(T)] = () => Walk(typeof(T));
        }

        Declared[typeof(List<T>)] = () => new ListCodec<T>(asArray: false);
        Declared[typeof(T[])] = () => new ListCodec<T>(asArray: true);
    }

    public static void DeclareDictionary<TKey, TValue>()
        where TKey : notnull => Declared[typeof(Dictionary<TKey, TValue>)] = () => new DictionaryCodec<TKey, TValue>();

    public static void Register(Type type, Codec codec) => Known[type] = codec;

    /// <summary>Reads the value at the reader's token; a struct starts from <paramref name="current"/> if there is one.</summary>
    public object? Read(ref Utf8JsonReader reader, object? current) =>
        reader.TokenType == JsonTokenType.Null && takesNull ? null : ReadValue(ref reader, current);

    public void Write(Utf8JsonWriter writer, object? value)
    {
        if (value is null)
        {
            writer.WriteNullValue();
        }
        else
        {
            WriteValue(writer, value);
        }
    }

    /// <summary>The values of a tree that reading would refuse. A container looks into its parts; the rest is read.</summary>
    public virtual IEnumerable<JsonMisfit> Misfits(JsonElement value, string path)
    {
        Utf8JsonReader reader = new(System.Text.Encoding.UTF8.GetBytes(value.GetRawText()));
        reader.Read();
        try
        {
            Read(ref reader, null);
            return [];
        }
        catch (JsonException)
        {
            return [new JsonMisfit(path, value, Type)];
        }
    }

    protected static string PathOf(string path, string key) => path == "" ? key : $"{path}.{key}";

    /// <summary>The same codec for the nullable form of its struct.</summary>
    protected virtual Codec? AsNullable(Type nullable) => null;

    protected abstract object? ReadValue(ref Utf8JsonReader reader, object? current);

    protected abstract void WriteValue(Utf8JsonWriter writer, object value);

    protected static string ReadText(ref Utf8JsonReader reader)
    {
        try
        {
            return reader.GetString()!;
        }
        catch (InvalidOperationException error)
        {
            throw new JsonException(error.Message, error);
        }
    }

    protected void Expect(ref Utf8JsonReader reader, JsonTokenType token)
    {
        if (reader.TokenType != token)
        {
            throw Mismatch(ref reader);
        }
    }

    protected JsonException Mismatch(ref Utf8JsonReader reader)
    {
        var found = reader.TokenType switch
        {
            JsonTokenType.StartObject => "an object",
            JsonTokenType.StartArray => "a list",
            JsonTokenType.String => $"\"{ReadText(ref reader)}\"",
            _ => System.Text.Encoding.UTF8.GetString(reader.ValueSpan),
        };
        return new JsonException($"Expected {Type.Name}, found {found}.");
    }

    private static bool IsPlain(Type type) => type.IsPrimitive || type.IsEnum || type == typeof(string) || type == typeof(object);

    private static Codec Create(Type declared)
    {
        var type = Nullable.GetUnderlyingType(declared) ?? declared;
        if (type != declared && For(type).AsNullable(declared) is { } nullable)
        {
            return nullable;
        }

        if (type.IsPrimitive || type.IsEnum || type == typeof(string))
        {
            return new ScalarCodec(declared);
        }

        if (type == typeof(object))
        {
            return new UntypedCodec();
        }

        if (Declared.TryGetValue(type, out var make))
        {
            return make();
        }

        // The fields of the runtime's own types are no format to keep files in.
        var foreign = type != typeof(Vector2) && type.Namespace?.StartsWith("System", StringComparison.Ordinal) == true
            && !type.IsSZArray && !type.IsGenericType;
        return foreign || (type.IsArray && !type.IsSZArray) || type.IsInterface
            ? throw new NotSupportedException($"{type} has no JSON form: mark the field [NotSaved].")
            : throw new NotSupportedException(
                $"{type} is not declared to the JSON mapper: call Json.Declare or Json.DeclareDictionary for it.");
    }

    private static Codec Walk([DynamicallyAccessedMembers(Json.Walked)] Type type) =>
        type.IsInterface || type.IsArray || type.IsGenericType && type.GetGenericTypeDefinition() is var generic
            && (generic == typeof(List<>) || generic == typeof(Dictionary<,>))
            ? throw new NotSupportedException($"{type} has no JSON form of its own: declare it with Json.Declare.")
            : type != typeof(Vector2) && type.Namespace?.StartsWith("System", StringComparison.Ordinal) == true
                ? throw new NotSupportedException($"{type} has no JSON form: mark the field [NotSaved].")
                : new RecordCodec(type);
}
