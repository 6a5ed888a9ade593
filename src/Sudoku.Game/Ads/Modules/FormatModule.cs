using System.Diagnostics.CodeAnalysis;
using Sudoku.Engine.Serialization;
using Sudoku.Game.Ads.Core;
using Sudoku.Game.Ads.Policy;

namespace Sudoku.Game.Ads.Modules;

/// <summary>Builds the units of one format from its settings asset. Without the asset it reports all the same.</summary>
public abstract class FormatModule<[DynamicallyAccessedMembers(Json.Walked)] TSettings>(string name, AdModuleType type)
    : AdModule(name, type)
    where TSettings : class, IAdFormatSettings
{
    private TSettings? settings;

    /// <summary>Answers with the authored ids: the remote overrides are merged only when the units are built.</summary>
    public override void GetAdUnitID(AdModuleInitParametersPreInit parameters) =>
        parameters.ManagerInstance.SettingsAssetLoader<TSettings>(TSettings.pathFromResources, asset =>
        {
            Keep(asset);
            parameters.Callback([.. settings?.Configs.Select(config => config.AdUnitID_Android) ?? []]);
        });

    public override void Initialize(AdModuleInitParameters parameters)
    {
        if (settings is null)
        {
            parameters.LoadSettingsAsset<TSettings>(TSettings.pathFromResources, asset =>
            {
                if (Keep(asset) is { } loaded)
                {
                    SetUp(parameters.ManagerInstance, loaded);
                }
            });
            return;
        }

        SetUp(parameters.ManagerInstance, settings);
        parameters.Callback();
    }

    /// <summary>Builds the units and announces it. Listeners still find the module not initialized.</summary>
    protected abstract void SetUp(AdManager manager, TSettings settings);

    private TSettings? Keep(TSettings? asset)
    {
        settings = asset?.Configs is null ? null : asset;
        if (settings is null)
        {
            Trace.LogError($"Ads: The settings asset {TSettings.pathFromResources} is missing");
        }

        return settings;
    }
}
