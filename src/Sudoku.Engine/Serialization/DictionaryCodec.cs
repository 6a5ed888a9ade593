/*
 * Maps a dictionary to a JSON object with one property per entry. Keys pass through ParseKey and
 * invariant text, values through the codec of the value type. Misfits tests keys with the same
 * ParseKey that reading uses, so both refuse the same ones.
 */
using System.Globalization;
using System.Text.Json;

namespace Sudoku.Engine.Serialization;

/// <summary>Dictionaries keyed by texts, numbers or enums, as JSON objects.</summary>
internal sealed class DictionaryCodec<TKey, TValue>() : Codec(typeof(Dictionary<TKey, TValue>))
    where TKey : notnull
{
    /// <summary>
    /// Looked up on first use, so the value type may still be undeclared when this codec is made.
    /// </summary>
    private Codec Values => field ??= For(typeof(TValue));

    public override bool HoldsRecords => Values.HoldsRecords;

    /// <summary>A key that is no key of the type stands for its value, which is then not read.</summary>
    public override IEnumerable<JsonMisfit> Misfits(JsonElement value, string path) => value.ValueKind != JsonValueKind.Object
        ? base.Misfits(value, path)
        : value.EnumerateObject().SelectMany(entry => IsKey(entry.Name)
            ? Values.Misfits(entry.Value, PathOf(path, entry.Name))
            : [new JsonMisfit(PathOf(path, entry.Name), entry.Value, typeof(TKey))]);

    /// <summary>
    /// Builds a new dictionary and ignores the current one, so earlier entries do not survive. If
    /// two names parse to the same key, such as "1" and "01" for int, the last wins.
    /// </summary>
    protected override object ReadValue(ref Utf8JsonReader reader, object? current)
    {
        Expect(ref reader, JsonTokenType.StartObject);
        Dictionary<TKey, TValue> entries = [];
        while (reader.Read() && reader.TokenType != JsonTokenType.EndObject)
        {
            var key = ParseKey(ReadText(ref reader));
            reader.Read();
            entries[key] = (TValue)Values.Read(ref reader, null)!;
        }

        return entries;
    }

    protected override void WriteValue(Utf8JsonWriter writer, object value)
    {
        writer.WriteStartObject();
        foreach (var (key, entry) in (Dictionary<TKey, TValue>)value)
        {
            // Invariant culture matches ParseKey: a double key is written as 1.5 on every machine
            // and reads back the same.
            writer.WritePropertyName(Convert.ToString(key, CultureInfo.InvariantCulture)!);
            Values.Write(writer, entry);
        }

        writer.WriteEndObject();
    }

    private static bool IsKey(string text)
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

    private static TKey ParseKey(string text)
    {
        var keyType = typeof(TKey);
        try
        {
            return (TKey)(keyType.IsEnum
                ? Enum.Parse(keyType, text)
                : Convert.ChangeType(text, keyType, CultureInfo.InvariantCulture));
        }
        catch (Exception error) when (error is FormatException or OverflowException or ArgumentException)
        {
            // Turned into a JsonException because IsKey and the callers of the mapper expect that
            // type; "300" as a byte key overflows and ends here.
            throw new JsonException($"Expected a key of type {keyType.Name}, found \"{text}\".");
        }
    }
}
