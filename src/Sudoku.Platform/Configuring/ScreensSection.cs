namespace Sudoku.Platform.Configuring;

/// <summary>Which of the optional screens the game shows.</summary>
public sealed record ScreensSection : IConfigurationSection
{
    /// <summary>Adds the panel that overwrites the player's level history.</summary>
    public bool DeveloperPanel { get; init; }

    /// <summary>The level map and the board open the quests as one list, collected ones included, and not as cards.</summary>
    public bool QuestList { get; init; }

    /// <summary>How a level is chosen.</summary>
    public LevelsForm Levels { get; init; }

    /// <summary>What the home screen's settings key opens.</summary>
    public SettingsForm Settings { get; init; }
}
