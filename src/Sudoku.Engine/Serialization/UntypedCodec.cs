using System.Text.Json;

namespace Sudoku.Engine.Serialization;

/// <summary>Values declared as <see cref="object"/>: each is read as the plain type that its JSON form suggests.</summary>
internal sealed class UntypedCodec() : Codec(typeof(object))
{
    public override IEnumerable<JsonMisfit> Misfits(JsonElement value, string path) => [];

    protected override object? ReadValue(ref Utf8JsonReader reader, object? current) => reader.TokenType switch
    {
        JsonTokenType.StartObject => For(typeof(Dictionary<string, object>)).Read(ref reader, null),
        JsonTokenType.StartArray => For(typeof(List<object>)).Read(ref reader, null),
        JsonTokenType.String => ReadText(ref reader),
        JsonTokenType.Number when reader.TryGetInt64(out var integer) => integer,
        JsonTokenType.Number => reader.GetDouble(),
        _ => reader.GetBoolean(),
    };

    protected override void WriteValue(Utf8JsonWriter writer, object value) => For(value.GetType()).Write(writer, value);
}
