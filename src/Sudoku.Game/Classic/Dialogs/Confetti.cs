namespace Sudoku.Game.Classic.Dialogs;

/// <summary>Keeps the confetti of its node in the colours of the theme, and builds the things that throw it.</summary>
internal sealed class Confetti : ThemeSwitcher
{
    private static readonly Tone[] Colours = [Tone.Star, Tone.Star, Tone.Levels, Tone.Daily, Tone.Custom, Tone.Books];

    /// <summary>A handful thrown from the middle of its parent when it is played, or else as it appears.</summary>
    public static Node Burst(int count, bool atOnce = false) => Throwing("Burst", new ParticleEmitter
    {
        Shape = ParticleShape.Confetti,
        Burst = count,
        PlaysOnEnable = atOnce,
        Size = 34,
        Speed = 1500,
        Drag = 3,
        Gravity = 800,
        Lifetime = 1.7f,
    }).Sized(0);

    /// <summary>A fountain from a corner of the screen, which plays as it appears.</summary>
    public static Node Cannon(Vector2 corner, float direction) => Throwing("Cannon", new ParticleEmitter
    {
        Shape = ParticleShape.Confetti,
        Burst = 40,
        Rate = 50,
        Duration = 1.4f,
        PlaysOnEnable = true,
        Direction = direction,
        Spread = 34,
        Size = 40,
        Speed = 4200,
        Drag = 1.8f,
        Gravity = 800,
        Lifetime = 3.4f,
    }).Place(corner, 0, 120, 0, 0).Hidden();

    protected override void Paint(ThemeItem theme) =>
        Node.Require<ParticleEmitter>().Palette = [.. Colours.Select(tone => theme.Palette.GetValueOrDefault(tone))];

    private static Node Throwing(string name, ParticleEmitter emitter) => new Node(name).With(new Confetti(), emitter);
}
