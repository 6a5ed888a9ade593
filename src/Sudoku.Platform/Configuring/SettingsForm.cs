namespace Sudoku.Platform.Configuring;

/// <summary>The two forms of the settings.</summary>
public enum SettingsForm
{
    /// <summary>The page of switches.</summary>
    Page,

    /// <summary>The panel with two volume sliders and a list of languages.</summary>
    Volumes,
}
