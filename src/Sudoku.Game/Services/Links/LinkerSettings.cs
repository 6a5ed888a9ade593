namespace Sudoku.Game.Services.Links;

/// <summary>The game's addresses outside itself. An app link is a prefix and an id; an empty address leads nowhere.</summary>
public sealed class LinkerSettings : SettingsAsset
{
    public const string folder = "content/settings";
    public const string fileName = $"{Linker_Template.prefsPathFromResources}.json";
    public const string AssetLocation = $"{folder}/{fileName}";

    public string Social1InAppPreURL = "";
    public string Social1InAppPostURL = "";
    public string Social1BrowserURL = "";
    public string Social2InAppURL = "";
    public string Social2Username = "";
    public string Social2BrowserURL = "";
    public string AndroidInAppPreURL = "";
    public string AndroidInAppBundleId = "";
    public string AndroidBrowserURL = "";
    public string IOSInAppPreURL = "";
    public string IOSInAppId = "";
    public string IOSBrowserURL = "";
    public string CookiesAndroid = "";
    public string CookiesIOS = "";

    /// <summary>Seconds before a web page is opened in place of an app that did not answer.</summary>
    public float WaitForSecond = 1;
}
