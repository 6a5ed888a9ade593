using System.Diagnostics.CodeAnalysis;
using Sudoku.Engine.Serialization;
using Sudoku.Game.Ads.Policy;

namespace Sudoku.Game.Ads.Modules;

/// <summary>One piece of advertising with a start of its own. Its type and order apply unless "AdModules" lists it.</summary>
public abstract class AdModule(string name, AdModuleType type, int order = AdModuleLink.DefaultOrder)
{
    public AdModuleLink Link => new(name, active: true, type, order);

    public static void AttachToAdInitialization(string name, AdModule module) =>
        AdModulesManager.AttachInitialization(name, module);

    public void AttachToInitialization() => AttachToAdInitialization(name, this);

    /// <summary>Starts the module, which calls back when it is ready.</summary>
    public abstract void Initialize(AdModuleInitParameters parameters);

    /// <summary>Calls back with the ad unit ids that the mediation is to start with.</summary>
    public virtual void GetAdUnitID(AdModuleInitParametersPreInit parameters) => parameters.Callback([]);
}

/// <summary>What a module is given to start with.</summary>
public sealed record AdModuleInitParameters(AdManager ManagerInstance, Action Callback, AdModulesContext Context)
{
    /// <summary>Loads an asset for the rest of the start. The module reports even if that rest throws.</summary>
    public void LoadSettingsAsset<[DynamicallyAccessedMembers(Json.Walked)] T>(string path, Action<T?> use)
        where T : class
    {
        ManagerInstance.SettingsAssetLoader<T>(path, asset =>
        {
            try
            {
                use(asset);
            }
            finally
            {
                Callback();
            }
        });
    }
}

/// <summary>What a module is given when it is asked for its ad unit ids.</summary>
public sealed record AdModuleInitParametersPreInit(
    AdManager ManagerInstance, Action<List<string>> Callback, AdModulesContext Context);
