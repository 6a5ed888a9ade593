/*
 * Runs the settings panel from showing to hiding. Enabling it resets the flags, starts the enter
 * animation, fills the controls from the sound system and Localization, and only then attaches the
 * handlers. The handlers change the live values and raise Changed. Closing copies the live values
 * into the profile if Changed is set, then plays the exit animation, which deactivates the node at
 * its end. Disabling clears the listeners, so that the next showing can attach them afresh.
 */
using System.Globalization;
using Sudoku.Game.Flow.Profiles;
using Sudoku.Game.UI.Panels;

namespace Sudoku.Game.Menus.Settings;

/// <summary>Two volumes and the language. Changes apply at once and are saved on closing.</summary>
public abstract class SettingsPanelController_Template : AdvancedPopUp
{
    /// <summary>
    /// Kept in the order of the dropdown's options, because SetTranslator uses the chosen row as an
    /// index into it.
    /// </summary>
    private LanguageId[] InternalLanguageDropdownList = [];
    /// <summary>
    /// False until the enter animation has ended. Only CloseSettings_FromUI asks for it; ClosePopUp
    /// itself does not wait.
    /// </summary>
    private bool clickable;
    private bool Changed;

    public Template_Animation_UIPanel panelAnimator { get => field ??= Node.Require<Template_Animation_UIPanel>(); init; }
    public required Slider soundSlider { get; init; }
    public required Slider musicSlider { get; init; }
    public required Label soundText { get; init; }
    public required Label musicText { get; init; }
    public required DropDown TranslateDropdown { get; init; }

    private static float SoundVolume => SoundSystem.i?.MasterSoundVolume ?? 0;
    private static float MusicVolume => SoundSystem.i?.MasterMusicVolume ?? 0;

    public void CloseSettings_FromUI()
    {
        if (clickable)
        {
            ClosePopUp();
        }
    }

    /// <summary>An open list of languages is on top of the panel, so the back key folds it first.</summary>
    public override void CloseFromBack()
    {
        if (TranslateDropdown.IsOpen)
        {
            TranslateDropdown.Close();
        }
        else
        {
            base.CloseFromBack();
        }
    }

    public override void ClosePopUp()
    {
        if (Changed)
        {
            CommitChanges();
        }

        panelAnimator.StartExitAnimation(() => Node.Active = false);
    }

    public virtual void SetSoundVolume(float value)
    {
        Changed = true;
        SoundSystem.i?.MasterSoundVolume = value;
        soundText.Text = Percent(value);
    }

    public virtual void SetMusicVolume(float value)
    {
        Changed = true;
        SoundSystem.i?.MasterMusicVolume = value;
        musicText.Text = Percent(value);
    }

    public virtual void SetTranslator(int index)
    {
        Localization.ChangeLanguage(InternalLanguageDropdownList[index]);
        Changed = true;
    }

    protected virtual void OpenPopUp()
    {
        SetInteractable(false);
        clickable = Changed = false;
        panelAnimator.StartEnterAnimation(() => clickable = true);
    }

    protected virtual void Initialize()
    {
        (soundSlider.Value, soundText.Text) = (SoundVolume, Percent(SoundVolume));
        (musicSlider.Value, musicText.Text) = (MusicVolume, Percent(MusicVolume));
        InternalLanguageDropdownList = Localization.GetAllSystemLanguages();
        TranslateDropdown.Options = [.. InternalLanguageDropdownList.Select(language => language.ToString())];
        // IndexOf gives -1 for a language that is not in the list. Max turns that into 0, so the
        // first row is shown as selected.
        TranslateDropdown.Selected = Math.Max(0, Array.IndexOf(InternalLanguageDropdownList, Localization.SelectedLanguage));
        SetInteractable(true);
    }

    protected virtual void CommitChanges()
    {
        Changed = false;
        // Saves the values in force, read back from the sound system and Localization, not the
        // positions of the controls.
        PlayerConfig settings = Profile.instance.Settings;
        (settings.MasterSoundVolume, settings.MasterMusicVolume) = (SoundVolume, MusicVolume);
        settings.ChosenLanguage = Localization.SelectedLanguage;
        Profile.instance.Save();
    }

    protected override void OnEnabled()
    {
        OpenPopUp();
        Initialize();
        // Attached after Initialize, so that filling in the controls cannot run the handlers and
        // mark the panel as changed.
        soundSlider.Changed += SetSoundVolume;
        musicSlider.Changed += SetMusicVolume;
        TranslateDropdown.Changed += SetTranslator;
    }

    protected override void OnDisabled()
    {
        soundSlider.ClearListeners();
        musicSlider.ClearListeners();
        TranslateDropdown.ClearListeners();
    }

    /// <summary>
    /// Whole percent without a sign: 0.5 gives 50. The invariant culture keeps the format
    /// independent of the chosen language.
    /// </summary>
    private static string Percent(float volume) => (volume * 100).ToString("F0", CultureInfo.InvariantCulture);

    private void SetInteractable(bool interactable) =>
        soundSlider.Interactable = musicSlider.Interactable = TranslateDropdown.Interactable = interactable;
}
