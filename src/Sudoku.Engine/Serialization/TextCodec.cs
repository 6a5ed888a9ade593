/*
 * Stores a type as one JSON string through the two functions it is given, which the nullable form
 * shares. A FormatException or ArgumentException from the read function becomes a mismatch error;
 * other exceptions pass through unchanged.
 */
using System.Text.Json;

namespace Sudoku.Engine.Serialization;

/// <summary>A type that is stored as one text.</summary>
internal sealed class TextCodec(Type type, Func<string, object?> read, Func<object, string> write) : Codec(type)
{
    protected override Codec AsNullable(Type nullable) => new TextCodec(nullable, read, write);

    protected override object? ReadValue(ref Utf8JsonReader reader, object? current)
    {
        Expect(ref reader, JsonTokenType.String);
        try
        {
            return read(ReadText(ref reader));
        }
        catch (Exception error) when (error is FormatException or ArgumentException)
        {
            throw Mismatch(ref reader);
        }
    }

    protected override void WriteValue(Utf8JsonWriter writer, object value) => writer.WriteStringValue(write(value));
}
