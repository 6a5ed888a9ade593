using Sudoku.Game.Presentation.Languages;

namespace Sudoku.Game.Flow.Profiles;

/// <summary>The player's settings, saved inside the profile.</summary>
public sealed class PlayerConfig : PlayerConfig_Template
{
    /// <summary>Highlight the row, column and box of the selected cell.</summary>
    public bool Help_MarkCrossed = true;

    /// <summary>Highlight the cells that hold the selected digit.</summary>
    public bool Help_MarkSimilars = true;

    public bool Help_AutoRemoveAnotations = true;

    /// <summary>Mark the keys of digits that are complete on the board.</summary>
    public bool Help_RemoveKeyboardNumbers = true;

    public bool Help_ShowErrors = true;
    private bool _useNotifications = true;

    public PlayerConfig()
    {
    }

    public PlayerConfig(LanguageId lenguage, float masterSoundVolume, float masterMusicVolume)
        : base(lenguage, masterSoundVolume, masterMusicVolume)
    {
    }

    /// <summary>Copies everything but the error help and the notifications, which start switched on.</summary>
    public PlayerConfig(PlayerConfig settings)
        : base(settings)
    {
        Help_MarkCrossed = settings.Help_MarkCrossed;
        Help_MarkSimilars = settings.Help_MarkSimilars;
        Help_AutoRemoveAnotations = settings.Help_AutoRemoveAnotations;
        Help_RemoveKeyboardNumbers = settings.Help_RemoveKeyboardNumbers;
    }

    public bool UseNotifications
    {
        get => _useNotifications;
        set => _useNotifications = value;
    }
}
