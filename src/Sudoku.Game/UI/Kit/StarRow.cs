/*
 * Repaints the whole row whenever the count is set: with 2 of 3 stars, indices 0 and 1 light up
 * and 2 locks.
 */
namespace Sudoku.Game.UI.Kit;

/// <summary>Lights the first stars of a row.</summary>
public sealed class StarRow : Component
{
    public required Tinted[] Stars { get; init; }

    public int Earned
    {
        get;
        set
        {
            field = value;
            for (int i = 0; i < Stars.Length; i++)
            {
                Stars[i].Tone = i < value ? Tone.Star : Tone.Locked;
            }
        }
    }
}
