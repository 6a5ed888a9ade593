using System.Diagnostics.CodeAnalysis;
using Sudoku.Engine.Serialization;

namespace Sudoku.Game.Ads.Core;

/// <summary>The units of one format by alias. Asked before its module has set it up, it sets itself up.</summary>
/// <param name="name">The format's name in log lines.</param>
/// <param name="addDefaultListeners">Connects a new unit to the static ad events.</param>
internal sealed class AdRegistry<TUnit, [DynamicallyAccessedMembers(Json.Walked)] TSettings>(
    string name, Action<TUnit> addDefaultListeners)
    where TUnit : Ad_Video, new()
    where TSettings : class, IAdFormatSettings
{
    private TSettings? settings;

    /// <summary>Null until the format is first set up.</summary>
    public Dictionary<string, TUnit>? Units { get; private set; }

    public TUnit? Default { get; private set; }

    public bool IsDefaultLoaded => Default is { isLoaded: true };

    public LoadAdResponse LoadDefault(bool playAfterLoad) => Default?.LoadAd(playAfterLoad) ?? LoadAdResponse.Error;

    /// <summary>Replaces all units with new ones. A repeated alias throws, and leaves those before it.</summary>
    public void SetUp(TSettings asset)
    {
        settings = asset;
        Units = [];
        foreach (var config in asset.Configs)
        {
            var unit = new TUnit();
            AdConfig.Merge(config, AdManager_Template.adKeys.GetKey(config.Alias));
            config.AdType = unit.GetAdType();
            config.Real_AdUnitID = config.AdUnitID_Android;
            unit.Initialize(config, AdManager_Template.GetNoAds, AdManager_Template.Enqueue);
            Units.Add(config.Alias, unit);
            if (Units.Count == 1)
            {
                Default = unit;
            }

            addDefaultListeners(unit);
        }
    }

    public bool Has(string alias) => UnitsOnDemand()?.ContainsKey(alias) == true;

    public TUnit? Get(string alias)
    {
        TUnit? unit = null;
        if (UnitsOnDemand()?.TryGetValue(alias, out unit) == false)
        {
            Trace.LogError($"Ads: ERROR Alias is not on {name.ToLowerInvariant()} dictionary");
        }

        return unit;
    }

    private Dictionary<string, TUnit>? UnitsOnDemand()
    {
        if (Units is null)
        {
            Regenerate();
        }

        return Units;
    }

    private void Regenerate()
    {
        Trace.LogWarning($"Ads: {name} Dictionary was not found, attempting regenration");
        settings ??= Resources.Load<TSettings>(TSettings.pathFromResources);
        if (settings is null || AdManager_Template.i is null)
        {
            var reason = settings is null ? "Cannot Load Settings" : "AdManager instance not found";
            Trace.LogError($"Ads: ERROR NO {name.ToUpperInvariant()} DICTIONARY: {reason}");
            return;
        }

        var noun = typeof(TUnit) == typeof(Ad_Banner) ? "BANNER" : "Dictionary";
        Trace.LogWarning($"Ads: {name} {noun} was not found, regenrating it");
        try
        {
            SetUp(settings);
        }
        catch (Exception e)
        {
            Trace.LogError($"Ads: {name} Dictionary was not found, and failed to regenerating it: {e.Message}\n{e.StackTrace}");
        }
    }
}
