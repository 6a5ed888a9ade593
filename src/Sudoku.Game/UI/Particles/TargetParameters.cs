/*
 * Carries the ends, count and callbacks of one burst to a particle manager, which writes to it, so
 * each burst needs a request of its own.
 */
using Sudoku.Game.Progress.Badges;

namespace Sudoku.Game.UI.Particles;

/// <summary>A request for a burst between two world positions.</summary>
public class TargetParameters(Vector2 start, Vector2 end, int count, Action? last = null, Action? first = null)
{
    public Vector2 startPosition { get; } = start;
    public Vector2 endPosition { get; } = end;
    /// <summary>
    /// Raised to at least 1 by _Animate: a request for 0 still flies one particle.
    /// </summary>
    public int numberOfParticles { get; set; } = count;
    /// <summary>
    /// Animate puts the actions of bursts still under way in front of this one.
    /// </summary>
    public Action? lastParticle_callback { get; set; } = last;
    public Action? firstParticle_callback { get; } = first;
}

/// <summary>A request to fly a badge.</summary>
public sealed class NewTrophyTargetParameters(
    Vector2 start, Vector2 end, int count, Badge_Parameters badge, Action? last = null, Action? first = null)
    : TargetParameters(start, end, count, last, first)
{
    public Badge_Parameters badgeParameters { get; } = badge;
}
