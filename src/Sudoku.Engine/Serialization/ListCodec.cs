/*
 * Reads and writes a JSON array by handing each item to the codec of T. Reading gathers the items
 * in a List<T>, which is copied to an array only where the declared type is one. RecordCodec
 * follows Items through nested lists to learn what the innermost one holds.
 */
using System.Text.Json;

namespace Sudoku.Engine.Serialization;

/// <summary>Lists and one-dimensional arrays.</summary>
internal sealed class ListCodec<T>(bool asArray) : Codec(asArray ? typeof(T[]) : typeof(List<T>)), IListCodec
{
    /// <summary>Found on first use, so that a record may hold a list of its own type.</summary>
    public Codec Items => field ??= For(typeof(T));

    public override bool HoldsRecords => Items.HoldsRecords;

    public override IEnumerable<JsonMisfit> Misfits(JsonElement value, string path) => value.ValueKind != JsonValueKind.Array
        ? base.Misfits(value, path)
        : value.EnumerateArray().SelectMany((item, index) => Items.Misfits(item, $"{path}[{index}]"));

    protected override object ReadValue(ref Utf8JsonReader reader, object? current)
    {
        Expect(ref reader, JsonTokenType.StartArray);
        List<T> items = [];
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
        {
            items.Add((T)Items.Read(ref reader, null)!);
        }

        return asArray ? items.ToArray() : items;
    }

    protected override void WriteValue(Utf8JsonWriter writer, object value)
    {
        var items = (IList<T>)value;
        writer.WriteStartArray();
        for (var i = 0; i < items.Count; i++)
        {
            object? item = items[i];
            Items.Write(writer, item);
            // Writing may change an item: a struct's BeforeSave hook runs on the box made above,
            // not on the list's own element. The box is stored back, or those changes would be
            // lost.
            if (Items.ChangesCopy)
            {
                items[i] = (T)item!;
            }
        }

        writer.WriteEndArray();
    }
}

/// <summary>A list of any type of item.</summary>
internal interface IListCodec
{
    Codec Items { get; }
}
