using System.Diagnostics.CodeAnalysis;
using Sudoku.Engine.Serialization;

namespace Sudoku.Game.Services.Rating;

/// <summary>One way of asking for a rating, which the settings can switch off.</summary>
public abstract class RateCheckModule
{
    public abstract string ModuleName { get; }
    public virtual bool IsActive => true;

    /// <summary>A new entry, used unless the settings list the module.</summary>
    public virtual RateCheckLink Link => new(ModuleName, IsActive);

    public static void AttachToAdInitialization(string name, RateCheckModule module) =>
        RateCheckModulesManager.Attach(name, module);

    public abstract void Initialize(RateCheckModuleInitParameters parameters);
}

/// <summary>The store's review inside the game.</summary>
public sealed class InAppRateModule : RateCheckModule
{
    public const string Name = "InAppRate";

    public override string ModuleName => Name;

    public override void Initialize(RateCheckModuleInitParameters parameters)
    {
        InAppRateManager.Initialize(parameters.focusHelper, parameters.ManagerInstance);
        parameters.Callback();
    }
}

/// <summary>The game's own pop-up, which needs no preparation.</summary>
public sealed class OldRateModule : RateCheckModule
{
    public const string Name = "OldRate";

    public override string ModuleName => Name;

    public override void Initialize(RateCheckModuleInitParameters parameters) => parameters.Callback();
}

/// <summary>What a way of asking is given when it starts. It calls back when it is ready.</summary>
public sealed record RateCheckModuleInitParameters(
    RateCheckManager ManagerInstance, RateCheckAppFocusHelper focusHelper, ZorvekInitParameters Owner, Action Callback)
{
    public void SettingsAssetLoaderHelper<[DynamicallyAccessedMembers(Json.Walked)] T>(string name, Action<T?> loaded)
        where T : SettingsAsset => Owner.SettingsAssetLoaderHelper(name, loaded);
}
