using Sudoku.Game.Ads.Core;
using Sudoku.Game.Flow;
using Sudoku.Game.Flow.Profiles;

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

    /// <summary>Leaves for the lesson that suits the player's answer to the first question, and tells whether it did.</summary>
    public static bool DoBigTutorial()
    {
        AdManager_Template.Banner_Hide();
        TutorialRCSettings settings = RemoteConfigManager.TutorialConfig;
        string? scene = Profile.instance.Level1Chosen switch
        {
            Profile.ProfileLevel1ChosenEnum.Normal => SceneOf(settings.TUT_SI),
            Profile.ProfileLevel1ChosenEnum.Easy => SceneOf(settings.TUT_NO),
            Profile.ProfileLevel1ChosenEnum.Cancel => SceneOf(settings.TUT_CANCEL),
            _ => null,
        };
        if (scene is null || !GameFlow_Template.i.IsSceneControlReady)
        {
            return false;
        }

        GameFlow_Template.i.ChangeScene(scene);
        return true;
    }

    /// <summary>The scene that one of the values above stands for, if any.</summary>
    public static string? SceneOf(int choice) => choice switch
    {
        1 => SceneNames.StaticTutorial,
        2 => SceneNames.Tutorial,
        _ => null,
    };
}
