/*
 * Lists the clips as data: each entry gives an alias, a length in seconds and the voices to mix,
 * and Score.Render turns it into samples. Knock, Wood and Glass come from Strike and take a start
 * time and a pitch first; Wood and Glass then take a ring time, and the level comes last. Render
 * scales each clip to a common loudness, so levels only balance the voices within one clip, and
 * changing that of a lone voice has no effect.
 */
using Sudoku.Game.Presentation.Sound;
using static Sudoku.Tools.Synthesis.Strike;

namespace Sudoku.Tools.Synthesis;

/// <summary>
/// Every sound of the game. All notes come from the pentatonic scale of C, so any two clips that overlap agree.
/// The player's own hand is wood; what the game gives back is glass.
/// </summary>
internal static class Scores
{
    /// <summary>
    /// Pitches in hertz. The higher octaves are derived from these by doubling, so retuning one
    /// here moves its octaves too.
    /// </summary>
    private const double C4 = 261.63, D4 = 293.66, E4 = 329.63, G4 = 392, A4 = 440, A3 = A4 / 2;
    private const double C5 = C4 * 2, D5 = D4 * 2, E5 = E4 * 2, G5 = G4 * 2, A5 = A4 * 2;
    /// <summary>
    /// C6 is 1046.52 Hz. Strike leaves out modes at or above 9000 Hz: Glass at G6 keeps its
    /// highest, 5.4 × 1568 = 8467 Hz, but Wood at C6 would lose the one at 9.2 × 1046.52 = 9628 Hz.
    /// </summary>
    private const double C6 = C5 * 2, D6 = D5 * 2, E6 = E5 * 2, G6 = G5 * 2;

    /// <summary>
    /// The length cuts off voices that still ring, and its last 30 percent is a fade, so a late
    /// note needs room: in the 1.2 second Win the fade starts at 0.84, after the last strike at
    /// 0.58.
    /// </summary>
    public static IReadOnlyList<Score> All { get; } =
    [
        new(Sounds.Click, 0.06, Knock(0, G5)),
        new(Sounds.Clicked, 0.075, Knock(0, G5, 0.7), Knock(0.022, C6)),
        new(Sounds.WriteNumber, 0.078, Wood(0, C5, 0.026), Knock(0, C6, 0.25)),
        new(Sounds.WriteNote, 0.055, Knock(0, A5), new Rustle(0, 0.5, 0.035, 2200, 2800)),
        new(Sounds.Erase, 0.078, new Rustle(0, 2.4, 0.075, 1700, 800), Wood(0, G4, 0.02, 0.6)),
        new(Sounds.EraseBookCell, 0.07, new Rustle(0, 2.2, 0.065, 2000, 1000), Wood(0, A4, 0.018, 0.6)),
        new(Sounds.Undo, 0.078, Knock(0, E5), Knock(0.03, C5, 0.9)),
        new(Sounds.NoClick, 0.079, Wood(0, E4, 0.014), Wood(0.032, C4, 0.018)),
        new(Sounds.TurnPage, 0.2, new Rustle(0, 1, 0.15, 700, 2000), new Rustle(0.09, 0.4, 0.1, 1800, 1100)),
        new(Sounds.Hint, 0.45, Glass(0, G5, 0.09, 0.7), Glass(0.07, D6, 0.12)),
        new(Sounds.Star, 0.4, Glass(0, C6, 0.05, 0.6), Glass(0.045, G6, 0.1), Wood(0, C5, 0.04, 0.4)),
        new(Sounds.QuestCompleted, 0.6, Wood(0, E5, 0.08), Wood(0.09, G5, 0.08), Glass(0.18, C6, 0.14)),
        new(
            Sounds.QuestCollected, 0.55,
            Glass(0, A5, 0.06, 0.6), Glass(0.05, C6, 0.06, 0.7), Glass(0.1, E6, 0.07, 0.8), Glass(0.15, G6, 0.12)),
        new(
            Sounds.Tile, 0.65,
            Knock(0, C5), Wood(0.06, G4, 0.08, 0.8), Wood(0.14, D5, 0.09, 0.9), Glass(0.22, G5, 0.15)),
        new(
            Sounds.Record, 0.8,
            Wood(0, G5, 0.05), Wood(0.09, G5, 0.05, 0.8), Glass(0.18, C6, 0.12), Glass(0.3, E6, 0.17), Wood(0.3, C5, 0.15, 0.5)),
        new(
            Sounds.Badge, 0.95,
            Wood(0, C4, 0.25, 0.6), Glass(0, C5, 0.25, 0.7), Glass(0.08, G5, 0.24, 0.7), Glass(0.16, D6, 0.2, 0.7),
            Glass(0.28, E6, 0.22)),
        new(
            Sounds.Win, 1.2,
            Wood(0, C5, 0.1, 0.8), Wood(0.11, E5, 0.1, 0.85), Wood(0.22, G5, 0.1, 0.9), Wood(0.33, A5, 0.09, 0.9),
            Wood(0.5, C4, 0.26, 0.5), Wood(0.5, G4, 0.22, 0.35), Glass(0.5, C6, 0.24, 0.8), Glass(0.58, E6, 0.22, 0.5)),
        new(Sounds.Lose, 0.85, Wood(0, A4, 0.1), Wood(0.15, E4, 0.11), Wood(0.3, C4, 0.12), Wood(0.45, A3, 0.16)),
    ];
}
