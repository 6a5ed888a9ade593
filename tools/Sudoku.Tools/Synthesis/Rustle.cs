namespace Sudoku.Tools.Synthesis;

/// <summary>Paper or a rubber: a swell of noise through a band that glides from one pitch to another.</summary>
internal sealed record Rustle(double At, double Level, double Length, double FromHertz, double ToHertz) : Voice(At, Level)
{
    private const double Damping = 0.6;

    public override IEnumerable<double> Samples()
    {
        // A generator of our own, so that the files come out the same on every runtime.
        var state = 1u;
        double low = 0, band = 0, smooth = 0;
        for (var n = 0; ; n++)
        {
            var progress = Math.Min(1, n / (Length * Score.Rate));
            var tuning = 2 * Math.Sin(Math.PI * FromHertz * Math.Pow(ToHertz / FromHertz, progress) / Score.Rate);
            state = (state * 1664525) + 1013904223;
            var noise = (state / (double)int.MaxValue) - 1;
            low += tuning * band;
            band += tuning * (noise - low - (Damping * band));
            smooth += tuning * (band - smooth);
            yield return smooth * Math.Pow(Math.Sin(Math.PI * Math.Sqrt(progress)), 2);
        }
    }
}
