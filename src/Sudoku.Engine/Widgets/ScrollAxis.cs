namespace Sudoku.Engine.Widgets;

/// <summary>The motion of a scroll view along one axis. Offsets run from 0 to a range, and past both when elastic.</summary>
internal static class ScrollAxis
{
    /// <summary>The share of its speed that a glide loses, per second and continuously.</summary>
    private const float Friction = 2.5f;

    /// <summary>How quickly content that was pulled past an end returns, per second.</summary>
    private const float Stiffness = 16;

    private const float RestSpeed = 8;
    private const float RestDistance = 0.25f;

    /// <summary>Where content that is dragged to an offset really goes: past an end it follows less and less.</summary>
    public static float Resist(float offset, float range, float viewSize)
    {
        float end = Math.Clamp(offset, 0, range), beyond = offset - end;
        return beyond == 0 ? end : end + beyond * viewSize / (Math.Abs(beyond) + 2 * viewSize);
    }

    /// <summary>Moves released content on by some seconds. It comes to rest exactly, so that drawing can stop.</summary>
    public static (float Offset, float Speed) Glide(float offset, float speed, float range, bool elastic, float seconds)
    {
        float end = Math.Clamp(offset, 0, range);
        if (offset != end)
        {
            return elastic ? SpringBack(offset - end, speed, end, seconds) : (end, 0);
        }

        if (Math.Abs(speed) < RestSpeed)
        {
            return (offset, 0);
        }

        float kept = MathF.Exp(-Friction * seconds);
        offset += speed * (1 - kept) / Friction;
        end = Math.Clamp(offset, 0, range);
        return elastic || offset == end ? (offset, speed * kept) : (end, 0);
    }

    // A critically damped spring, solved exactly so that a long frame cannot make it swing.
    private static (float Offset, float Speed) SpringBack(float beyond, float speed, float end, float seconds)
    {
        float decay = MathF.Exp(-Stiffness * seconds), push = (speed + Stiffness * beyond) * seconds;
        float left = (beyond + push) * decay;
        bool arrived = Math.Abs(left) < RestDistance || Math.Sign(left) != Math.Sign(beyond);
        return arrived ? (end, 0) : (end + left, (speed - Stiffness * push) * decay);
    }
}
