using System.Collections;
using System.Text.Json;

namespace Sudoku.Engine.Serialization;

/// <summary>Lists and one-dimensional arrays.</summary>
internal sealed class ListCodec(Type type) : Codec(type)
{
    private readonly Codec itemCodec = For(type.GetElementType() ?? type.GenericTypeArguments[0]);

    public override IEnumerable<JsonMisfit> Misfits(JsonElement value, string path) => value.ValueKind != JsonValueKind.Array
        ? base.Misfits(value, path)
        : value.EnumerateArray().SelectMany((item, index) => itemCodec.Misfits(item, $"{path}[{index}]"));

    protected override object ReadValue(ref Utf8JsonReader reader, object? current)
    {
        Expect(ref reader, JsonTokenType.StartArray);
        var items = Type.IsArray ? new ArrayList() : (IList)Activator.CreateInstance(Type)!;
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
        {
            items.Add(itemCodec.Read(ref reader, null));
        }

        return items is ArrayList loose ? loose.ToArray(Type.GetElementType()!) : items;
    }

    protected override void WriteValue(Utf8JsonWriter writer, object value)
    {
        var items = (IList)value;
        writer.WriteStartArray();
        for (var i = 0; i < items.Count; i++)
        {
            var item = items[i];
            itemCodec.Write(writer, item);
            if (itemCodec.ChangesCopy)
            {
                items[i] = item;
            }
        }

        writer.WriteEndArray();
    }
}
