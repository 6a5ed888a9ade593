using System.Globalization;
using System.Text;

namespace Sudoku.Platform.Sdk;

/// <summary>A value of the store. It is kept as text; a reading that does not fit throws <see cref="FormatException"/>.</summary>
public readonly record struct RemoteValue(string Text, ValueSource Source)
{
    public bool AsBoolean() => Text.ToLowerInvariant() switch
    {
        "1" or "true" or "yes" or "on" => true,
        "0" or "false" or "no" or "off" or "" => false,
        _ => throw new FormatException($"\"{Text}\" is not a truth value."),
    };

    public long AsInteger() => long.Parse(Text, CultureInfo.InvariantCulture);

    public double AsDouble() => double.Parse(Text, NumberStyles.Float, CultureInfo.InvariantCulture);

    public byte[] AsBytes() => Encoding.UTF8.GetBytes(Text);
}

public enum ValueSource
{
    Static,
    Remote,
    Default,
}
