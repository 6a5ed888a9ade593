namespace Sudoku.Platform.Configuring;

/// <summary>The forms of the level selection.</summary>
public enum LevelsForm
{
    /// <summary>Pages of five by five levels.</summary>
    List,

    /// <summary>A map whose pages are turned one at a time.</summary>
    PagedMap,

    /// <summary>A map that is dragged and pinched.</summary>
    FreeMap,
}
