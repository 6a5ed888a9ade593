using Sudoku.Platform.Links;

namespace Sudoku.Game.Services.Links;

/// <summary>Hands out the game's links, and opens them. Without its settings, every link is empty.</summary>
public abstract class Linker_Template : Component
{
    public const string prefsPathFromResources = "LinkerSettings";

    private static Linker? _instance;

    private readonly LinkAttempt attempt = new();
    private LinkerSettings settings = new();

    public static Linker? i { get => _instance = _instance.OrNull() ?? Stage.Find<Linker>(); set => _instance = value; }
    public static Linker? instance { get => i; set => i = value; }

    public string Social1InAppPreURL => settings.Social1InAppPreURL;
    public string Social1InAppPostURL => settings.Social1InAppPostURL;
    public string Social1BrowserURL => settings.Social1BrowserURL;
    public string Social2InAppURL => settings.Social2InAppURL;
    public string Social2Username => settings.Social2Username;
    public string Social2BrowserURL => settings.Social2BrowserURL;
    public string AndroidInAppPreURL => settings.AndroidInAppPreURL;
    public string AndroidInAppBundleId => settings.AndroidInAppBundleId;
    public string AndroidBrowserURL => settings.AndroidBrowserURL;
    public string IOSInAppPreURL => settings.IOSInAppPreURL;
    public string IOSInAppId => settings.IOSInAppId;
    public string IOSBrowserURL => settings.IOSBrowserURL;
    public string CookiesAndroid => settings.CookiesAndroid;
    public string CookiesIOS => settings.CookiesIOS;
    public float WaitForSecond => settings.WaitForSecond;

    /// <summary>The asset as it was loaded; null when there was none.</summary>
    public LinkerSettings? LinkerSettings_Object { get; private set; }

    /// <summary>Whether a link is being tried.</summary>
    public bool Sharing => attempt.IsRunning;

    /// <summary>Whether a button for the terms would lead anywhere.</summary>
    public bool HasTermsLink => CookiesAndroid != "";

    public void Initialize(LinkerSettings? asset) => (LinkerSettings_Object, settings) = (asset, asset ?? settings);

    public void OPEN_SOCIAL1_LINK() => OpenShare(Social1InAppPreURL + Social1InAppPostURL, Social1BrowserURL);

    public void OPEN_SOCIAL2_LINK() => OpenShare(Social2InAppURL + Social2Username, Social2BrowserURL);

    public void OPEN_MARKET_LINK() => OpenShare(AndroidInAppPreURL + AndroidInAppBundleId, AndroidBrowserURL);

    public void OPEN_COOKIES_LINK() => PlatformServices.Links.OpenWeb(CookiesAndroid);

    protected override void OnWake() => _instance = _instance.OrNull() ?? this as Linker;

    protected override void OnPause(bool paused) => attempt.IsAppLeft |= paused;

    private void OpenShare(string firstURL, string secondURL)
    {
        // A pause that came before the attempt says nothing about its link.
        attempt.IsAppLeft &= Sharing;
        Run(attempt.Open(firstURL, secondURL, WaitForSecond));
    }
}
