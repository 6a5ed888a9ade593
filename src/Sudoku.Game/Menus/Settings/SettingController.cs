/*
 * Runs the settings pop-up from opening to closing. OnEnabled fades it in, puts the banner away
 * and calls UpdateUI, which loads each switch with its current value and the action that stores a
 * new one. ClosePopUp starts Leave, which may wait for an interstitial, fades out and ends in
 * Closed, where the banner returns and AfterClose is raised. Tutorial is the other way out and
 * skips those steps. The closing flag lets one exit through per opening.
 */
using Sudoku.Game.Ads.Core;
using Sudoku.Game.Ads.Policy;
using Sudoku.Game.Classic.Controllers;
using Sudoku.Game.Classic.Dialogs;
using Sudoku.Game.Flow;
using Sudoku.Game.Flow.Loading;
using Sudoku.Game.Flow.Profiles;
using Sudoku.Game.Menus.Tutorials;
using Sudoku.Game.Services.Consent;
using Sudoku.Game.Services.Notifications;
using Sudoku.Game.Services.Sharing;
using Sudoku.Game.UI.Panels;

namespace Sudoku.Game.Menus.Settings;

/// <summary>The settings pop-up. Its changes apply at once, and reach the disk with the profile's next save.</summary>
public sealed class SettingController : AdvancedPopUp
{
    public const string DARK_THEME_NAME = ThemeManager.DarkThemeId;
    public const string NORMAL_THEME_NAME = "Normal";

    private const float BackgroundTop = 275;
    private const float InterstitialPatience = 0.5f;

    /// <summary>
    /// Whether the banner was up when the pop-up opened. Closed brings it back only in that case.
    /// </summary>
    private bool wasBanner;
    private bool closing;

    /// <summary>
    /// Raised at once when ClosePopUp begins, before the wait and the fade, and not by Tutorial.
    /// Unlike AfterClose it isn't emptied here, so subscribers have to remove themselves.
    /// </summary>
    public static event Action? BeforeClose;

    /// <summary>The pop-up has faded out. A subscription lasts for one closing.</summary>
    public static event Action? AfterClose;

    public static SettingController? instance
    {
        // The pop-up found last is kept. When OrNull gives nothing for it, the stage is searched
        // and the result stored, which can be null again.
        get => field = field.OrNull() ?? Stage.Find<SettingController>();
        private set;
    }

    public static SettingController? i => instance;

    public required FadePopUp myFade { get; init; }
    public required Node SoundObj { get; init; }
    public required Node PrivacyPolicyObj { get; init; }
    public required Node TutButtonObj { get; init; }
    public required Label CurrentLanguageText { get; init; }

    /// <summary>What the arrows step through, in order.</summary>
    public required List<LanguageId> PossibleLanguages { get; init; }

    public required Settings_Button Sounds { get; init; }
    public required Settings_Button Notifications { get; init; }
    public required Settings_Button Help_Similars { get; init; }
    public required Settings_Button Help_Crossed { get; init; }
    public required Settings_Button Help_Notations { get; init; }
    public required Settings_Button Help_Keyboard { get; init; }
    public required Settings_Button Help_Errors { get; init; }
    public required Settings_Button Dark_Theme { get; init; }
    public required Node bigToolbar { get; init; }
    public required Node smolToolbar { get; init; }
    public required Node BG_RT { get; init; }

    private static Profile profile => Profile.instance;

    /// <summary>
    /// A language's name for itself, with a capital first letter where its script has capitals; empty for one that has
    /// none here.
    /// </summary>
    public static string GetLanguageString(LanguageId language) => language switch
    {
        LanguageId.Arabic => "العربية",
        LanguageId.Chinese => "中文",
        LanguageId.ChineseSimplified => "简体中文",
        LanguageId.Dutch => "Nederlands",
        LanguageId.English => "English",
        LanguageId.French => "Français",
        LanguageId.German => "Deutsch",
        LanguageId.Greek => "Ελληνικά",
        LanguageId.Indonesian => "Bahasa Indonesia",
        LanguageId.Italian => "Italiano",
        LanguageId.Japanese => "日本語",
        LanguageId.Korean => "한국어",
        LanguageId.Norwegian => "Norsk",
        LanguageId.Polish => "Polski",
        LanguageId.Portuguese => "Português",
        LanguageId.Romanian => "Română",
        LanguageId.Russian => "Русский",
        LanguageId.Spanish => "Español",
        LanguageId.Swedish => "Svenska",
        LanguageId.Turkish => "Türkçe",
        LanguageId.Ukrainian => "Українська",
        _ => "",
    };

    public void ChangeLanguage(bool forward)
    {
        int index = PossibleLanguages.IndexOf(Localization.SelectedLanguage);
        // A language that isn't in the list has no neighbours, so the arrows do nothing.
        if (index < 0)
        {
            return;
        }

        // Stepping back adds Count - 1 so that the sum never goes negative: with 16 languages,
        // back from index 0 gives 15 % 16 = 15, the last one.
        LanguageId language = PossibleLanguages[(index + (forward ? 1 : PossibleLanguages.Count - 1)) % PossibleLanguages.Count];
        Localization.ChangeLanguage(language);
        profile.Settings.ChosenLanguage = language;
        SetLanguageText(language);
    }

    public void SetLanguageText(LanguageId language) => CurrentLanguageText.Text = GetLanguageString(language);

    public void InitLanguage() => SetLanguageText(Localization.SelectedLanguage);

    public void PrivacyGDPR() => ZorvekCMPManager.OnDemandRuleUpdate();

    public void ShareURL() => Share.ShareFromSettings();

    /// <summary>Leaves for a how-to-play scene. Whoever waits for the closing is left behind with this one.</summary>
    public void Tutorial()
    {
        // This returns before closing is set, so a press that comes too early can be repeated.
        if (closing || !GameFlow_Template.i.IsSceneControlReady)
        {
            return;
        }

        closing = true;
        PopUpDeleteError.ForceClose();
        AdManager.AdCheck_SetToLastScene(AdManager.DontShowAdCheck);
        AdManager_Template.Banner_Hide();
        // The event is static and this exit doesn't pass through Closed. Subscriptions left here
        // would fire at the closing of a later pop-up.
        AfterClose = null;
        string scene = TutorialRCSettings.SceneOf(RemoteConfigManager.TutorialConfig.TUT_SETTINGS) ?? SceneNames.StaticTutorial;
        GameFlow_Template.i.ChangeScene(scene, callback: Deactivator);
    }

    public override void ClosePopUp()
    {
        if (closing)
        {
            return;
        }

        closing = true;
        BeforeClose?.Invoke();
        // The ad check is an argument, so it runs now, ahead of the iterator's body and its look
        // at WaitInterstitial.
        Run(Leave(behindAd: AdManager.AdCheck_SetToLastScene().Check));
    }

    /// <summary>
    /// Reads the current values afresh at each opening. The switches write into the same settings
    /// object that they are loaded from.
    /// </summary>
    public void UpdateUI()
    {
        PlayerConfig settings = profile.Settings;
        SoundObj.Active = true;
        TutButtonObj.Active = RemoteConfigManager.TutorialConfig.TUT_SETTINGS > 0;
        PrivacyPolicyObj.Active = ZorvekCMPManager.IsOnDemandPopUpAvalaible;
        InitLanguage();
        // Without a sound system the comparison with null is false, and the switch shows off.
        Bind(Sounds, SoundSystem.i?.MasterSoundVolume > 0, SwitchSound);
        Bind(Help_Similars, settings.Help_MarkSimilars, on => settings.Help_MarkSimilars = on);
        Bind(Help_Crossed, settings.Help_MarkCrossed, on => settings.Help_MarkCrossed = on);
        Bind(Help_Notations, settings.Help_AutoRemoveAnotations, on => settings.Help_AutoRemoveAnotations = on);
        Bind(Help_Keyboard, settings.Help_RemoveKeyboardNumbers, on => settings.Help_RemoveKeyboardNumbers = on);
        Bind(Help_Errors, settings.Help_ShowErrors, on => settings.Help_ShowErrors = on);
        Bind(Dark_Theme, profile.SelectedTheme == DARK_THEME_NAME, SwitchTheme);
        // Bind isn't used here, because the switch may move only once the answer is known. If the
        // player wants notifications and they are not allowed, Answered stores false and sets the
        // switch to off.
        Notifications.Init(settings.UseNotifications, AskForNotifications);
    }

    public void AdaptToScreens()
    {
        bigToolbar.Active = false;
        smolToolbar.Active = true;
        BG_RT.OffsetMax = BG_RT.OffsetMax with { Y = -BackgroundTop };
    }

    /// <summary>
    /// Also runs as the callback of a scene change, when the node may already be gone, hence
    /// OrNull.
    /// </summary>
    public void Deactivator() => Node.OrNull()?.Active = false;

    /// <summary>
    /// Reading instance searches the stage first, so this pop-up stores itself only if that yields
    /// nothing.
    /// </summary>
    protected override void OnWake() => instance ??= this;

    protected override void OnEnabled()
    {
        closing = false;
        bool behindAd = AdManager.AdCheck_SetScene(AdManager.INTS_CHECKS_SETTINGS).Check;
        myFade.FadeTo(0, 1, behindAd ? 0.05f : 0.3f);
        // Must be read before the next line hides the banner, or it would not be known that there
        // was one to restore.
        wasBanner = AdManager_Template.Banner_Shown;
        AdManager_Template.Banner_Hide();
        AdaptToScreens();
        UpdateUI();
    }

    /// <summary>
    /// The value is stored before the switch moves, so the switch shows what has been applied.
    /// </summary>
    private static void Bind(Settings_Button toggle, bool isOn, Action<bool> apply) => toggle.Init(isOn, on =>
    {
        apply(on);
        toggle.SetTo(on);
    });

    private static void SwitchSound(bool on)
    {
        // The switch knows only 1 and 0, so a volume in between is lost once it is used.
        profile.Settings.MasterSoundVolume = on ? 1 : 0;
        SoundSystem.i?.MasterSoundVolume = profile.Settings.MasterSoundVolume;
    }

    /// <summary>The board repaints itself. Checking it for wrong digits here could count one of them again.</summary>
    private static void SwitchTheme(bool dark)
    {
        ThemeManager.SelectTheme(dark ? DARK_THEME_NAME : NORMAL_THEME_NAME);
        GameController.i?.CheckCompletedNumbers();
    }

    private void AskForNotifications(bool wanted) => NotificationController_Template.NotificationSettingChanged(wanted, Answered);

    private void Answered(bool allowed)
    {
        profile.Settings.UseNotifications = allowed;
        Notifications.SetTo(allowed);
    }

    private IEnumerable<Wait> Leave(bool behindAd)
    {
        // Bounds the wait: a closing at time 10 goes on at the first frame from 10.5, even if the
        // interstitial is still awaited.
        float deadline = Clock.Time + InterstitialPatience;
        while (LoadingScreenManager.WaitInterstitial && Clock.Time < deadline)
        {
            yield return Wait.Frame;
        }

        // The opening fade may still be running. It is stopped first, and the new fade starts from
        // the present alpha so that the pop-up doesn't jump.
        myFade.StopRoutines();
        myFade.FadeTo(myFade.myCG.Alpha, 0, behindAd ? 0.1f : 0.25f, After: Closed);
    }

    private void Closed()
    {
        if (wasBanner)
        {
            AdManager_Template.Banner_Show();
        }

        // Subscribers run while the pop-up is still active. The event is emptied after them, so
        // whatever they subscribe during the call is dropped too.
        AfterClose?.Invoke();
        Deactivator();
        AfterClose = null;
    }
}
