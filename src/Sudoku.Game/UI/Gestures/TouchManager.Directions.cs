/*
 * Turns a swipe's vector into a Swipe value. DirectionOf scales the vector to length 1, then reads
 * the sign of one component or takes the first of cardinalDirections whose dot product passes the
 * mode's threshold. Positive Y is up.
 */
namespace Sudoku.Game.UI.Gestures;

public sealed partial class TouchManager
{
    /// <summary>
    /// The cosine of about 25 degrees, so an axis takes swipes up to that far on either side of it.
    /// </summary>
    private const float eightDirAngle = 0.906f;
    /// <summary>
    /// The cosine of 60 degrees. A unit vector's larger component is at least 0.707, so an axis
    /// always matches before the diagonals are reached.
    /// </summary>
    private const float fourDirAngle = 0.5f;

    /// <summary>The first match wins. The diagonals are longer than 1, so they take whatever the axes leave.</summary>
    private static readonly (Swipe Swipe, Vector2 Vector)[] cardinalDirections =
    [
        (Swipe.Up, CardinalDirection.Up), (Swipe.Down, CardinalDirection.Down),
        (Swipe.Right, CardinalDirection.Right), (Swipe.Left, CardinalDirection.Left),
        (Swipe.UpRight, CardinalDirection.UpRight), (Swipe.UpLeft, CardinalDirection.UpLeft),
        (Swipe.DownRight, CardinalDirection.DownRight), (Swipe.DownLeft, CardinalDirection.DownLeft),
    ];

    public enum Swipe
    {
        /// <summary>
        /// Must stay zero: a swipe too short to normalise matches nothing, and Array.Find then
        /// gives a default pair.
        /// </summary>
        None,
        Up,
        Down,
        Left,
        Right,
        UpLeft,
        UpRight,
        DownLeft,
        DownRight,
    }

    public enum TouchDirectionsForSwipe
    {
        fourDirections,
        eightDirections,
        horizontalDirections,
        verticalDirections,
    }

    internal static Swipe DirectionOf(Vector2 swipe, TouchDirectionsForSwipe directions)
    {
        Vector2 unit = swipe.Length() > 1e-5f ? Vector2.Normalize(swipe) : Vector2.Zero;
        return directions switch
        {
            TouchDirectionsForSwipe.horizontalDirections =>
                unit.X switch { < 0 => Swipe.Left, > 0 => Swipe.Right, _ => Swipe.None },
            TouchDirectionsForSwipe.verticalDirections => unit.Y switch { < 0 => Swipe.Down, > 0 => Swipe.Up, _ => Swipe.None },
            TouchDirectionsForSwipe.eightDirections => FirstBeyond(eightDirAngle),
            _ => FirstBeyond(fourDirAngle),
        };

        // A swipe of (3, 4) becomes (0.6, 0.8). With eight directions Up scores 0.8 and fails,
        // then UpRight scores 1.4 and wins; with four, Up wins.
        Swipe FirstBeyond(float threshold) =>
            Array.Find(cardinalDirections, way => Vector2.Dot(unit, way.Vector) > threshold).Swipe;
    }

    public static class CardinalDirection
    {
        public static readonly Vector2 Up = new(0, 1);
        public static readonly Vector2 Down = new(0, -1);
        public static readonly Vector2 Right = new(1, 0);
        public static readonly Vector2 Left = new(-1, 0);
        public static readonly Vector2 UpRight = new(1, 1);
        public static readonly Vector2 UpLeft = new(-1, 1);
        public static readonly Vector2 DownRight = new(1, -1);
        public static readonly Vector2 DownLeft = new(-1, -1);
    }
}
