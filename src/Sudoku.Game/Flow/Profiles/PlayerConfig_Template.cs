/*
 * Holds the language and two volumes, and keeps the volumes within 0 to 1 by clamping them in the
 * constructors and setters alike.
 */
using Sudoku.Game.Presentation.Languages;

namespace Sudoku.Game.Flow.Profiles;

/// <summary>The player's language and volumes.</summary>
public class PlayerConfig_Template(LanguageId chosenLanguage, float masterSoundVolume, float masterMusicVolume)
{
    public LanguageId ChosenLanguage = chosenLanguage;
    /// <summary>
    /// Initializers write the fields directly and bypass the setters, so each volume has to be
    /// clamped here as well.
    /// </summary>
    private float _masterSoundVolume = Clamp(masterSoundVolume);
    private float _masterMusicVolume = Clamp(masterMusicVolume);

    public PlayerConfig_Template()
        : this(LanguageId.English, 1, 1)
    {
    }

    public PlayerConfig_Template(PlayerConfig_Template settings)
        : this(settings.ChosenLanguage, settings.MasterSoundVolume, settings.MasterMusicVolume)
    {
    }

    public float MasterSoundVolume
    {
        get => _masterSoundVolume;
        set => _masterSoundVolume = Clamp(value);
    }

    public float MasterMusicVolume
    {
        get => _masterMusicVolume;
        set => _masterMusicVolume = Clamp(value);
    }

    /// <summary>
    /// Out-of-range volumes move to the nearest bound without an exception: 1.4 becomes 1 and -0.2
    /// becomes 0.
    /// </summary>
    private static float Clamp(float volume) => Math.Clamp(volume, 0, 1);
}
