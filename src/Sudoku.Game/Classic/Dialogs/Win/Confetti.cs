namespace Sudoku.Game.Classic.Dialogs.Win;

/// <summary>Builds the things that throw confetti.</summary>
internal static class Confetti
{
    // Brighter than the accents, which are chosen for text; these show on the paper and the veil of either theme.
    private static readonly Color[] Colours =
        [.. new[] { "#FFC53D", "#FFB01F", "#5B93FF", "#34C793", "#A984FF", "#FF7D8C" }.Select(Color.Parse)];

    /// <summary>A handful thrown up from the middle of its parent when it is played, or else as it appears.</summary>
    public static Node Burst(int count, bool atOnce = false) => new Node("Burst").Sized(0).With(new ParticleEmitter
    {
        Shape = ParticleShape.Confetti,
        Palette = Colours,
        Burst = count,
        PlaysOnEnable = atOnce,
        Spread = 170,
        Size = 38,
        Speed = 2600,
        Drag = 3.4f,
        Gravity = 620,
        Lifetime = 1.9f,
    });

    /// <summary>A fountain from a corner of the screen, which plays as it appears.</summary>
    public static Node Cannon(Vector2 corner, float direction) => new Node("Cannon").Place(corner, 0, 120, 0, 0).Hidden()
        .With(new ParticleEmitter
        {
            Shape = ParticleShape.Confetti,
            Palette = Colours,
            Burst = 24,
            Rate = 32,
            PlaysOnEnable = true,
            Direction = direction,
            Spread = 26,
            Size = 40,
            Speed = 5000,
            Drag = 1.8f,
            Gravity = 800,
            Lifetime = 3,
        });
}
