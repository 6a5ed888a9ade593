using System.Collections;
using System.Globalization;
using System.Text.Json;

namespace Sudoku.Engine.Serialization;

/// <summary>Dictionaries keyed by texts, numbers or enums, as JSON objects.</summary>
internal sealed class DictionaryCodec(Type type) : Codec(type)
{
    private readonly Type keyType = type.GenericTypeArguments[0];
    private readonly Codec values = For(type.GenericTypeArguments[1]);

    /// <summary>A key that is no key of the type stands for its value, which is then not read.</summary>
    public override IEnumerable<JsonMisfit> Misfits(JsonElement value, string path) => value.ValueKind != JsonValueKind.Object
        ? base.Misfits(value, path)
        : value.EnumerateObject().SelectMany(entry => IsKey(entry.Name)
            ? values.Misfits(entry.Value, PathOf(path, entry.Name))
            : [new JsonMisfit(PathOf(path, entry.Name), entry.Value, keyType)]);

    protected override object ReadValue(ref Utf8JsonReader reader, object? current)
    {
        Expect(ref reader, JsonTokenType.StartObject);
        var entries = (IDictionary)Activator.CreateInstance(Type)!;
        while (reader.Read() && reader.TokenType != JsonTokenType.EndObject)
        {
            var key = ParseKey(ReadText(ref reader));
            reader.Read();
            entries[key] = values.Read(ref reader, null);
        }

        return entries;
    }

    protected override void WriteValue(Utf8JsonWriter writer, object value)
    {
        writer.WriteStartObject();
        foreach (DictionaryEntry entry in (IDictionary)value)
        {
            writer.WritePropertyName(Convert.ToString(entry.Key, CultureInfo.InvariantCulture)!);
            values.Write(writer, entry.Value);
        }

        writer.WriteEndObject();
    }

    private bool IsKey(string text)
    {
        try
        {
            ParseKey(text);
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    private object ParseKey(string text)
    {
        try
        {
            return keyType.IsEnum ? Enum.Parse(keyType, text) : Convert.ChangeType(text, keyType, CultureInfo.InvariantCulture);
        }
        catch (Exception error) when (error is FormatException or OverflowException or ArgumentException)
        {
            throw new JsonException($"Expected a key of type {keyType.Name}, found \"{text}\".");
        }
    }
}
