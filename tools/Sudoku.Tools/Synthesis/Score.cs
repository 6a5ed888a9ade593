namespace Sudoku.Tools.Synthesis;

/// <summary>One clip: its voices, mixed, faded at both ends and brought to the loudness that all clips share.</summary>
internal sealed record Score(string Alias, double Seconds, params Voice[] Voices)
{
    public const int Rate = 44100;

    /// <summary>The root mean square of a clip's loudest moment: -22 dBFS.</summary>
    private const double Loudness = 0.08;

    /// <summary>About as long as the ear takes to judge loudness.</summary>
    private const int Moment = Rate / 20;

    private const double FadeIn = 0.001;
    private const double FadeOutShare = 0.3;

    public short[] Render()
    {
        var mix = new double[(int)(Seconds * Rate)];
        foreach (var voice in Voices)
        {
            var start = (int)(voice.At * Rate);
            foreach (var (n, sample) in voice.Samples().Take(mix.Length - start).Index())
            {
                mix[start + n] += sample * voice.Level;
            }
        }

        for (var n = 0; n < mix.Length; n++)
        {
            mix[n] *= Ramp(n / (FadeIn * Rate)) * Ramp((mix.Length - 1 - n) / (FadeOutShare * mix.Length));
        }

        var gain = short.MaxValue * Loudness / LoudestMoment(mix);
        return [.. mix.Select(sample => checked((short)Math.Round(sample * gain)))];
    }

    private static double Ramp(double progress) => (1 - Math.Cos(Math.PI * Math.Min(1, progress))) / 2;

    private static double LoudestMoment(double[] mix)
    {
        double energy = 0, most = 0;
        for (var n = 0; n < mix.Length; n++)
        {
            var leaving = n < Moment ? 0 : mix[n - Moment];
            energy += (mix[n] * mix[n]) - (leaving * leaving);
            most = Math.Max(most, energy);
        }

        return Math.Sqrt(most / Moment);
    }
}
