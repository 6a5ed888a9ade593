/*
 * Colour arithmetic on unclamped floats, so products and extrapolated blends may leave the range 0
 * to 1. Parsing comes in from hex text or bytes, and the values are only forced into range when
 * ToByte turns them into Skia bytes or text.
 */
using System.Globalization;
using SkiaSharp;

namespace Sudoku.Engine.Drawing;

/// <summary>Red, green, blue and opacity, each from 0 to 1. The default is transparent black.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => default;

    /// <summary>
    /// Multiplies opacity too, so white at full opacity leaves the other colour as it is.
    /// </summary>
    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color FromBytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    public static Color Parse(string hex) =>
        TryParse(hex, out Color color) ? color : throw new FormatException($"'{hex}' is no colour.");

    /// <summary>Reads #RGB, #RGBA, #RRGGBB or #RRGGBBAA.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        if (text is not ['#', .. var digits]
            || digits.Length is not (3 or 4 or 6 or 8)
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out uint value))
        {
            return false;
        }

        // Short forms hold one hex digit per channel, long forms two. Three or six digits lack
        // opacity, so a full one is appended: #F80 becomes F80F, and dividing by 15 gives 1,
        // 0.533, 0 and 1, the same as #FF8800.
        int bits = digits.Length <= 4 ? 4 : 8;
        uint full = (1u << bits) - 1;
        uint rgba = digits.Length % 3 == 0 ? (value << bits) | full : value;
        float Channel(int place) => ((rgba >> (place * bits)) & full) / (float)full;
        color = new Color(Channel(3), Channel(2), Channel(1), Channel(0));
        return true;
    }

    public static Color Lerp(Color from, Color to, float share) => LerpUnclamped(from, to, Maths.Clamp01(share));

    public static Color LerpUnclamped(Color from, Color to, float share) => new(
        float.Lerp(from.R, to.R, share), float.Lerp(from.G, to.G, share),
        float.Lerp(from.B, to.B, share), float.Lerp(from.A, to.A, share));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public SKColor ToSkia() => new(ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    /// <summary>The colour as #RRGGBBAA.</summary>
    public override string ToString() => $"#{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}{ToByte(A):X2}";

    /// <summary>
    /// Clamping first keeps the cast within a byte: 1.2 gives 255, not an overflow.
    /// </summary>
    private static byte ToByte(float channel) => (byte)MathF.Round(Maths.Clamp01(channel) * 255);
}
