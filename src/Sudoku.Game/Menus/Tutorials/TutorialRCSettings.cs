using Sudoku.Game.Flow;

namespace Sudoku.Game.Menus.Tutorials;

/// <summary>Which how-to-play screen each occasion leads to: 1 the static one, 2 the interactive one, 0 none.</summary>
public sealed class TutorialRCSettings
{
    /// <summary>For a player who knows the game.</summary>
    public int TUT_SI;

    /// <summary>For a beginner.</summary>
    public int TUT_NO;

    /// <summary>For a player who did not answer.</summary>
    public int TUT_CANCEL;

    /// <summary>For the button in the settings.</summary>
    public int TUT_SETTINGS;

    /// <summary>The scene that one of the values above stands for, if any.</summary>
    public static string? SceneOf(int choice) => choice switch
    {
        1 => SceneNames.StaticTutorial,
        2 => SceneNames.Tutorial,
        _ => null,
    };
}
