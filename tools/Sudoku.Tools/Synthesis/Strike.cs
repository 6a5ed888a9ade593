namespace Sudoku.Tools.Synthesis;

/// <summary>One way in which a struck body vibrates, relative to its lowest: the higher modes die away sooner.</summary>
internal readonly record struct Mode(double Ratio, double Level, double Ring);

/// <summary>A struck body. <paramref name="Ring"/> is the time in which its lowest mode falls to about a third.</summary>
internal sealed record Strike(double At, double Level, double Hertz, double Ring, IReadOnlyList<Mode> Modes) : Voice(At, Level)
{
    /// <summary>A soft mallet takes a moment to set the body going, which keeps the attack from ticking.</summary>
    private const double Contact = 0.0012;

    private const double HighestHertz = 9000;

    private static readonly Mode[] Bar = [new(1, 1, 1), new(2.01, 0.1, 0.5), new(3.98, 0.3, 0.28), new(9.2, 0.07, 0.1)];

    private static readonly Mode[] Block = [new(1, 1, 1), new(1.58, 0.35, 0.5), new(2.57, 0.3, 0.35), new(4.1, 0.12, 0.2)];

    // No real glass is quite round, so its lowest mode is a close pair whose slow beat is the shimmer.
    private static readonly Mode[] Bowl = [new(1, 0.7, 1), new(1.003, 0.3, 1.1), new(2.76, 0.16, 0.35), new(5.4, 0.05, 0.14)];

    public static Strike Knock(double at, double hertz, double level = 1) => new(at, level, hertz, 0.013, Block);

    public static Strike Wood(double at, double hertz, double ring, double level = 1) => new(at, level, hertz, ring, Bar);

    public static Strike Glass(double at, double hertz, double ring, double level = 1) => new(at, level, hertz, ring, Bowl);

    public override IEnumerable<double> Samples()
    {
        Mode[] heard = [.. Modes.Where(mode => mode.Ratio * Hertz < HighestHertz)];
        for (var n = 0; ; n++)
        {
            var t = (double)n / Score.Rate;
            var body = heard.Sum(mode =>
                mode.Level * Math.Exp(-t / (Ring * mode.Ring)) * Math.Sin(Math.Tau * Hertz * mode.Ratio * t));
            yield return body * (1 - Math.Exp(-t / Contact));
        }
    }
}
