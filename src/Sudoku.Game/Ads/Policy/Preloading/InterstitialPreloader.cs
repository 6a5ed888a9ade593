using Sudoku.Game.Ads.Core;
using Sudoku.Game.Ads.Modules;
using Sudoku.Game.Flow.Profiles;

namespace Sudoku.Game.Ads.Policy.Preloading;

/// <summary>Keeps the static and the video interstitial loaded, each from just before the levels that show it.</summary>
public sealed class InterstitialPreloader : AdPreloaderBase
{
    public const string PRELOAD_ORIGIN = "PreloadInterstitials";

    private const string STATIC_ALIAS = AdManager.STATIC_INTERSTITIAL_adsCheck;
    private const string VIDEO_ALIAS = AdManager.VIDEO_INTERSTITIAL_adsCheck;
    private const float LevelPollSeconds = 2;

    private readonly bool CheckPIs;

    /// <param name="settings">The cooldowns.</param>
    /// <param name="checkPIs">Whether the player's level decides which units are loaded.</param>
    /// <param name="aliases">The units.</param>
    public InterstitialPreloader(PreloadRCSettings settings, bool checkPIs, params IEnumerable<string> aliases)
        : base(settings)
    {
        CheckPIs = checkPIs;
        Adopt(aliases, AdManager_Template.GetInterstitial, FirstLoad);
    }

    /// <summary>Whether a unit is needed at the player's level.</summary>
    public enum PIState
    {
        none = 0,
        Off = 1,
        On = 2,
        Delayed = 3,
        On_Infinite = 4,
    }

    /// <summary>The player's level, as the check table counts it.</summary>
    public static int LevelID => Profile.TotalLevelID();

    /// <summary>The check table by key; null when it cannot be read.</summary>
    public static Dictionary<string, object?>? IntCheckDic => RemoteConfigManager.intCheckDic;

    public static void AttachToModule() => InterstitialModule.OnInterstitialModuleFinished += InitializePreload;

    public static CheckPIResult CheckPI(Ad_Video unit)
    {
        if (unit.Alias is not (STATIC_ALIAS or VIDEO_ALIAS))
        {
            return new(PIState.none, default, unit.Alias);
        }

        var levels = GetPI();
        var next = LevelID + 1;
        var state = unit.Alias switch
        {
            VIDEO_ALIAS => next + 1 < levels.minVideo ? PIState.Delayed : PIState.On,
            _ when levels.infiniteStatic => PIState.On_Infinite,
            _ when next < levels.minStatic => PIState.Delayed,
            _ => next < levels.maxVideo || next < levels.maxStatic ? PIState.On : PIState.Off,
        };
        return new(state, levels, unit.Alias);
    }

    /// <summary>Sums the check table up.</summary>
    public static PIRef GetPI()
    {
        var (lowest, highest) = (GetPIminmax(max: false), GetPIminmax(max: true));
        return new(lowest.Static, highest.Static, lowest.Video, highest.Video, lowest.Infinite);
    }

    /// <summary>One end of the levels in <see cref="PIRef"/>.</summary>
    public static (int Static, int Video, bool Infinite) GetPIminmax(bool max)
    {
        if (IntCheckDic is not { } table)
        {
            Trace.LogError("INTERSTITIAL_CHECKS is not Deserializable!");
            return (-1, -1, false);
        }

        List<(int Static, int Video)> pairs = [];
        foreach (var (key, value) in table)
        {
            if (RemoteConfigManager._deserializeKey(value, key, out var pair))
            {
                pairs.Add(pair);
            }
        }

        return (End(pair => pair.Static), End(pair => pair.Video), pairs.Exists(pair => pair is ( > 0, < 0)));

        int End(Func<(int Static, int Video), int> kind)
        {
            var levels = pairs.Select(kind).Where(level => level >= 0).DefaultIfEmpty(-1);
            return max ? levels.Max() : levels.Min();
        }
    }

    protected override void PreloadWait(Ad_FullScreen unit, PreloadLoadEvent cause)
    {
        if (unit.PreloadOrigin is not ("" or PRELOAD_ORIGIN))
        {
            return;
        }

        var needed = !CheckPIs || CheckPI(unit).state is PIState.On or PIState.On_Infinite;
        unit.PreloadOrigin = needed ? PRELOAD_ORIGIN : "";
        if (needed)
        {
            base.PreloadWait(unit, cause);
        }
    }

    private static void InitializePreload() =>
        _ = new InterstitialPreloader(AdManager.adsRCSettings.InterstitialPreloads, checkPIs: true, STATIC_ALIAS, VIDEO_ALIAS);

    private void FirstLoad(Ad_FullScreen unit)
    {
        if (unit.isLoaded)
        {
            return;
        }

        var gate = CheckPIs ? CheckPI(unit) : default;
        if (gate.state == PIState.Delayed)
        {
            DelayedPIPreload(unit, gate.Alias == STATIC_ALIAS ? gate.piRef.minStatic : gate.piRef.minVideo);
        }
        else if (gate.state != PIState.Off)
        {
            ClaimAndLoad(unit);
        }
    }

    // Both units may reach their level together, and a first load that was dropped would never be asked for again.
    private void DelayedPIPreload(Ad_FullScreen unit, int level) => AdWaits.After(
        [
            AdWaits.Delay(LevelPollSeconds),
            AdWaits.WhileNoAds(),
            AdWaits.Poll(() => LevelID + 1 >= level && !Loading, LevelPollSeconds),
        ],
        () => ClaimAndLoad(unit));

    private void ClaimAndLoad(Ad_FullScreen unit)
    {
        unit.PreloadOrigin = PRELOAD_ORIGIN;
        Load(unit);
    }

    /// <summary>
    /// The lowest and highest levels at which any screen change begins to show each kind, -1 for never, and whether some
    /// change stays static for good.
    /// </summary>
    public readonly record struct PIRef(int minStatic, int maxStatic, int minVideo, int maxVideo, bool infiniteStatic);

    /// <summary>The level gate's answer for a unit.</summary>
    public readonly record struct CheckPIResult(PIState state, PIRef piRef, string Alias);
}
