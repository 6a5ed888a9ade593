/*
 * Converts between a JSON token and a boxed number, boolean, text or enum. Reading goes by the
 * kind of token to FromNumber or FromText, and a null from either, like a failed conversion, ends
 * as the same mismatch error. Writing goes by the runtime type of the value, with the type code
 * deciding only for unsigned 64-bit numbers.
 */
using System.Globalization;
using System.Text.Json;

namespace Sudoku.Engine.Serialization;

/// <summary>Numbers, booleans, texts and enums. Enums are written as numbers, and read from numbers or names.</summary>
internal sealed class ScalarCodec(Type type) : Codec(type)
{
    /// <summary>
    /// A nullable type gives the code of the type it wraps, and an enum that of its underlying
    /// integer, so int? and an int-based enum both come to Int32.
    /// </summary>
    private readonly TypeCode code = Type.GetTypeCode(Nullable.GetUnderlyingType(type) ?? type);

    protected override object ReadValue(ref Utf8JsonReader reader, object? current)
    {
        try
        {
            var value = reader.TokenType switch
            {
                JsonTokenType.True or JsonTokenType.False when code == TypeCode.Boolean => reader.GetBoolean(),
                JsonTokenType.Number when code is not (TypeCode.Boolean or TypeCode.String) => FromNumber(ref reader),
                JsonTokenType.String => FromText(ReadText(ref reader)),
                _ => null,
            };
            return value ?? throw Mismatch(ref reader);
        }
        catch (Exception error) when (error is OverflowException or FormatException or InvalidCastException)
        {
            throw Mismatch(ref reader);
        }
    }

    protected override void WriteValue(Utf8JsonWriter writer, object value)
    {
        switch (value)
        {
            case int number:
                writer.WriteNumberValue(number);
                break;
            case bool flag:
                writer.WriteBooleanValue(flag);
                break;
            case float real when float.IsFinite(real):
                writer.WriteNumberValue(real);
                break;
            case double real when double.IsFinite(real):
                writer.WriteNumberValue(real);
                break;
            // A float or double gets here only as an infinity or NaN, which WriteNumberValue
            // refuses. The invariant culture matches the one FromText reads with.
            case string or float or double:
                writer.WriteStringValue(Convert.ToString(value, CultureInfo.InvariantCulture));
                break;
            // A ulong, or an enum based on one, can exceed the range of long, where ToInt64 would
            // overflow.
            case var _ when code == TypeCode.UInt64:
                writer.WriteNumberValue(Convert.ToUInt64(value));
                break;
            default:
                writer.WriteNumberValue(Convert.ToInt64(value));
                break;
        }
    }

    /// <summary>
    /// Whole numbers pass through long to the target type, so 300 for a byte overflows and becomes
    /// a mismatch. Those that long cannot take go through decimal: 1.0 is accepted as 1, while 1.5
    /// gives null.
    /// </summary>
    private object? FromNumber(ref Utf8JsonReader reader)
    {
        // A number too large for the type would be read as an infinity, which JSON writes as a text.
        object? number = code switch
        {
            TypeCode.Single when reader.GetSingle() is var real && float.IsFinite(real) => real,
            TypeCode.Double when reader.GetDouble() is var real && double.IsFinite(real) => real,
            TypeCode.Single or TypeCode.Double => null,
            TypeCode.Int32 when reader.TryGetInt32(out var small) => small,
            _ when reader.TryGetInt64(out var large) => Convert.ChangeType(large, code),
            _ when reader.GetDecimal() is var exact && decimal.IsInteger(exact) => Convert.ChangeType(exact, code),
            _ => null,
        };
        // Enum.ToObject also takes numbers that no member has, so these are kept as they are.
        return number is not null && Type.IsEnum ? Enum.ToObject(Type, number) : number;
    }

    /// <summary>
    /// Enum names must match in case, and an unknown one gives null.
    /// </summary>
    private object? FromText(string text) => code switch
    {
        TypeCode.String => text,
        _ when Type.IsEnum => Enum.TryParse(Type, text, out var member) ? member : null,

        // Values that JSON cannot spell, such as infinity, travel as texts; hand-written files quote others too.
        _ => Convert.ChangeType(text, code, CultureInfo.InvariantCulture),
    };
}
