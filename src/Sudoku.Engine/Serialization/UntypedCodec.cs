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

    /// <exception cref="NotSupportedException">
    /// The value is or holds a record, or is of a type that is not declared, and would not be read back as what it is.
    /// </exception>
    protected override void WriteValue(Utf8JsonWriter writer, object value)
    {
        Codec? codec;
        try
        {
            codec = For(value.GetType());
        }
        catch (NotSupportedException)
        {
            codec = null;
        }

        if (codec is null || codec.HoldsRecords)
        {
            throw new NotSupportedException($"A {value.GetType()} is held as object, which is read back as plain JSON "
                + "values alone: declare the field as the type that it holds.");
        }

        codec.Write(writer, value);
    }
}
