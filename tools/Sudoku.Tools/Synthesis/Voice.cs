namespace Sudoku.Tools.Synthesis;

/// <summary>One sound source within a clip, which starts at <paramref name="At"/> seconds.</summary>
internal abstract record Voice(double At, double Level)
{
    /// <summary>The samples from the voice's own start, without end.</summary>
    public abstract IEnumerable<double> Samples();
}
