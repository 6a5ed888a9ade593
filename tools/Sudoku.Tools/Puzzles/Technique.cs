namespace Sudoku.Tools.Puzzles;

/// <summary>The ways a person solves a puzzle, easiest first.</summary>
internal enum Technique
{
    /// <summary>A cell with one candidate, or a digit with one place in a row, column or region.</summary>
    Singles,

    /// <summary>A digit whose places in one house all lie in another.</summary>
    LockedCandidates,

    /// <summary>Naked and hidden pairs.</summary>
    Pairs,

    /// <summary>Naked and hidden triples and quads.</summary>
    Subsets,

    XWing,

    /// <summary>None of the above is enough.</summary>
    Guessing,
}
