namespace Sudoku.Game.Ads;

/// <summary>Lists the mediation among the modules. "Ads" is what starts it.</summary>
public sealed class AdMediationInitializer : ZorvekInitializer
{
    public const string Name = "Ad Mediation";

    public override ZorvekLinker Link => new(
        Name, active: true, required: false, "Z_MEDIATION", [AdInitializer.Name], AdInitializer.version,
        needsInitialization: false);

    public static void AttachToInitialization() => AttachToZorvekInitialization(Name, new AdMediationInitializer());

    public override void Initialize(ZorvekInitParameters parameters) => parameters.Callback();
}
