/*
 * Puts the rating request into the module table and starts it. AttachToInitialization registers
 * the module and hands both ways of asking to RateCheckModulesManager; this has to come before
 * Initialize, because an entry without a module object is reported ready without being started.
 * Initialize attaches a RateCheckManager to the host object and leaves the callback to it.
 */
namespace Sudoku.Game.Services.Rating;

/// <summary>The module that asks for a rating.</summary>
public sealed class RateCheckInitializer : ZorvekInitializer
{
    public const string Name = "RateCheck";
    public const string Version = "1.2.1";
    public const bool isRequiredZorvek = false;
    public static readonly string[] Dependencies = ["Linker", "PopUps", "Remote Config"];

    public override ZorvekLinker Link => new(
        Name, active: true, isRequiredZorvek, [new("Z_RAT_CHECK"), new("Z_RAT"), new("Z_RAT_IAR")], Dependencies, Version);

    /// <summary>Registers the module together with its two ways of asking.</summary>
    public static void AttachToInitialization()
    {
        AttachToZorvekInitialization(Name, new RateCheckInitializer());
        RateCheckModule.AttachToAdInitialization(InAppRateModule.Name, new InAppRateModule());
        RateCheckModule.AttachToAdInitialization(OldRateModule.Name, new OldRateModule());
    }

    public override void Initialize(ZorvekInitParameters parameters) =>
        parameters.hostObject.Attach(new RateCheckManager()).Initialize(parameters);
}
