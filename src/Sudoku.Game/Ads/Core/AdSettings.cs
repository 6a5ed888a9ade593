namespace Sudoku.Game.Ads.Core;

/// <summary>The mediation account. Advertising starts only if this asset exists.</summary>
public sealed class AdSettings : SettingsAsset
{
    public string appId = "";
    public string appId_ios = "";
}
