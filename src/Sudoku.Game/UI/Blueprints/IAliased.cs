namespace Sudoku.Game.UI.Blueprints;

/// <summary>An entry of a settings asset that callers ask for by name.</summary>
public interface IAliased
{
    string Alias { get; set; }

    /// <summary>Only the default entry may be named "Default".</summary>
    bool IsDefault { get; }
}
