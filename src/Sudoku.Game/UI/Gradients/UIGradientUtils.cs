namespace Sudoku.Game.UI.Gradients;

/// <summary>The geometry that the gradients share.</summary>
public static class UIGradientUtils
{
    private static readonly Rect UnitSquare = new(0, 0, 1, 1);

    /// <summary>The corners of a glyph, clockwise from the top left.</summary>
    public static IReadOnlyList<Vector2> ms_verticesPositions { get; } =
        [Anchor.TopLeft, Anchor.TopRight, Anchor.BottomRight, Anchor.BottomLeft];

    public static Vector2 RotationDir(float angle) => new(float.CosPi(angle / 180), float.SinPi(angle / 180));

    public static Vector2 CompensateAspectRatio(Rect rect, Vector2 dir)
    {
        dir.X *= rect.Height / rect.Width;
        return dir.Length() is > 1e-5f and < float.PositiveInfinity ? Vector2.Normalize(dir) : Vector2.Zero;
    }

    /// <summary>Maps a position in the rectangle to its share of it, turned about the middle.</summary>
    public static Matrix2x3 LocalPositionMatrix(Rect rect, Vector2 dir)
    {
        var (cos, sin, middle) = (dir.X, dir.Y, rect.Center / rect.Size);
        return new Matrix2x3(
            cos / rect.Width, -sin / rect.Height, 0.5f - middle.X * cos + middle.Y * sin,
            sin / rect.Width, cos / rect.Height, 0.5f - middle.X * sin - middle.Y * cos);
    }

    /// <summary>How far along a gradient's axis a place in the unit square lies; the middle is at a half.</summary>
    public static float AlongAxis(Vector2 place, Vector2 dir) => (LocalPositionMatrix(UnitSquare, dir) * place).Y;

    public static Color Bilerp(Color a1, Color a2, Color b1, Color b2, Vector2 t) =>
        Color.LerpUnclamped(Color.LerpUnclamped(a1, a2, t.X), Color.LerpUnclamped(b1, b2, t.X), t.Y);

    public static float InverseLerp(float a, float b, float v) => a == b ? 0 : (v - a) / (b - a);

    public readonly record struct Matrix2x3(float m00, float m01, float m02, float m10, float m11, float m12)
    {
        public static Vector2 operator *(Matrix2x3 m, Vector2 v) =>
            new(m.m00 * v.X + m.m01 * v.Y + m.m02, m.m10 * v.X + m.m11 * v.Y + m.m12);
    }
}
