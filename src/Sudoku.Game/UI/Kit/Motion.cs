using Sudoku.Game.UI.Panels;

namespace Sudoku.Game.UI.Kit;

/// <summary>The house's animators. They run on real time, since a pop-up may have stopped the game's.</summary>
public static class Motion
{
    /// <summary>The bool that makes a panel enter or leave.</summary>
    public const string Active = "active";

    public const string Enter = "Enter";
    public const string Exit = "Exit";
    public const float EnterSeconds = 0.2f;
    public const float ExitSeconds = 0.12f;

    private const float EnterScale = 0.92f;

    /// <summary>Fades <paramref name="whole"/> in while <paramref name="panel"/> eases out to its size, and back.</summary>
    public static Animator Panel(Node whole, Node panel, Action? entered, Action? left) => Panel(
        shown =>
        {
            whole.Alpha = shown;
            panel.Scale = new Vector2(float.Lerp(EnterScale, 1, shown));
        },
        entered,
        left);

    /// <summary>The same, reporting its ends to <paramref name="transition"/>.</summary>
    public static Animator Panel(Node whole, Node panel, Template_Animation_UIPanel transition) =>
        Panel(whole, panel, transition.Animator_FireInEnds, transition.Animator_FireOutEnds);

    /// <summary>An entrance and exit of any kind: <paramref name="pose"/> gets 0 for hidden and 1 for shown.</summary>
    public static Animator Panel(Action<float> pose, Action? entered, Action? left) => new Animator(
                new Clip("Hidden", 0, _ => pose(0)),
                new Clip(Enter, EnterSeconds, t => pose(Curve.EaseOut.Evaluate(t))) { Events = [(1, () => entered?.Invoke())] },
                new Clip(Exit, ExitSeconds, t => pose(1 - t)) { Events = [(1, () => left?.Invoke())] })
    { RealTime = true }
        .When(Active, true, to: Enter)
        .When(Active, false, to: Exit);

    /// <summary>The clips that a <see cref="TButton"/> plays, which it does at four times and twice their speed.</summary>
    public static Animator Button(Node button)
    {
        // Poses are laid over the node's scale and place, which belong to the layout and to other animations.
        (float Scale, float Shift) last = (1, 0);
        void Pose(float scale, float shift)
        {
            button.Scale *= scale / last.Scale;
            button.Position += new Vector2(shift - last.Shift, 0);
            last = (scale, shift);
        }

        float Depth() => Math.Clamp(24 / Math.Max(button.Width, 1), 0.03f, 0.12f);
        return new Animator(
            new Clip("Idle", 0, _ => Pose(1, 0)),
            new Clip("pulse", 0.6f, t => Pose(1 - Depth() * Curve.Bump.Evaluate(MathF.Sqrt(t)), 0)),
            new Clip("shake", 0.6f, t => Pose(1, 14 * (1 - t) * MathF.Sin(t * 3 * MathF.Tau))))
        { RealTime = true };
    }
}
