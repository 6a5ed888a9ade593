using System.Collections.Concurrent;
using System.Text.Json;

namespace Sudoku.Engine.Serialization;

/// <summary>Reads and writes the values of one declared type.</summary>
internal abstract class Codec(Type type)
{
    private static readonly ConcurrentDictionary<Type, Codec> Known = new();

    private readonly bool takesNull = !type.IsValueType || Nullable.GetUnderlyingType(type) is not null;

    /// <summary>The type of the values, without the nullable wrapper.</summary>
    protected Type Type { get; } = Nullable.GetUnderlyingType(type) ?? type;

    /// <summary>Whether writing may change the boxed copy of a struct, which its holder must then take back.</summary>
    public virtual bool ChangesCopy => false;

    public static Codec For(Type type) => Known.GetOrAdd(type, Create);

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

    private static Codec Create(Type declared)
    {
        var type = Nullable.GetUnderlyingType(declared) ?? declared;
        var generic = type.IsGenericType ? type.GetGenericTypeDefinition() : null;
        if (type != declared && Known.GetValueOrDefault(type) is TextCodec converter)
        {
            return converter.As(declared);
        }

        if (type.IsPrimitive || type.IsEnum || type == typeof(string))
        {
            return new ScalarCodec(declared);
        }

        if (type.IsSZArray || generic == typeof(List<>))
        {
            return new ListCodec(type);
        }

        if (generic == typeof(Dictionary<,>))
        {
            return new DictionaryCodec(type);
        }

        if (type == typeof(object))
        {
            return new UntypedCodec();
        }

        // The fields of the runtime's own types are no format to keep files in.
        var foreign = type != typeof(Vector2) && type.Namespace?.StartsWith("System", StringComparison.Ordinal) == true;
        return foreign || type.IsArray || type.IsInterface
            ? throw new NotSupportedException($"{type} has no JSON form: mark the field [NotSaved].")
            : new RecordCodec(declared);
    }
}
