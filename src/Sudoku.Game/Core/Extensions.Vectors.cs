namespace Sudoku.Game.Core;

public static partial class Extensions
{
    public static Vector2 ToVector2(this Vector3 v) => new(v.X, v.Y);

    public static Vector3 ToVector3(this Vector2 v, float z = 0) => new(v, z);

    public static Vector3 ClampZTo0(this Vector3 v) => v with { Z = 0 };

    public static Vector2 Abs(this Vector2 v) => Vector2.Abs(v);

    public static Vector3 Abs(this Vector3 v) => Vector3.Abs(v);

    public static int VectorSign(this Vector2 v) => v.ToVector3().VectorSign();

    /// <summary>-1 when the components add up to less than 0, else 1.</summary>
    public static int VectorSign(this Vector3 v) => v.X + v.Y + v.Z >= 0 ? 1 : -1;

    public static bool Aprox(this Vector2 v, Vector2 other) => v.ToVector3().Aprox(other.ToVector3());

    /// <summary>Whether the two differ by no more than rounding.</summary>
    public static bool Aprox(this Vector3 v, Vector3 other) => Vector3.LessThanAll(
        (other - v).Abs(), Vector3.Max(0.000001f * Vector3.Max(v.Abs(), other.Abs()), new(8 * float.Epsilon)));

    public static bool CompareVector2(this Vector2 v, Vector2 o, float error) => Vector2.LessThanAll((v - o).Abs(), new(error));

    public static bool CompareVector3(this Vector3 v, Vector3 o, float error) => Vector3.LessThanAll((v - o).Abs(), new(error));

    /// <summary>The angle in degrees, negative when <paramref name="vec2"/> ends lower than <paramref name="vec1"/>.</summary>
    public static float AngleBetweenVector2(this Vector2 vec1, Vector2 vec2)
    {
        float lengths = vec1.Length() * vec2.Length();
        if (lengths < 1e-15f)
        {
            return 0;
        }

        float angle = float.RadiansToDegrees(MathF.Acos(Math.Clamp(Vector2.Dot(vec1, vec2) / lengths, -1, 1)));
        return vec2.Y < vec1.Y ? -angle : angle;
    }
}
