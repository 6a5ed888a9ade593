namespace Sudoku.Platform.Configuring;

/// <summary>Which of the optional screens the game shows.</summary>
public sealed record ScreensSection
{
    /// <summary>Adds the panel that overwrites the player's level history.</summary>
    public bool DeveloperPanel { get; init; }

    /// <summary>What the home screen's settings key opens.</summary>
    public SettingsForm Settings { get; init; }
}
