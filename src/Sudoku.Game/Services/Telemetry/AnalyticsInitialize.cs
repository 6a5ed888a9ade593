/*
 * Puts the analytics hub into the start-up sequence, where it attaches the hub to the host object
 * and initializes it.
 */
namespace Sudoku.Game.Services.Telemetry;

/// <summary>The module that starts the analytics hub.</summary>
public sealed class AnalyticsInitialize : ZorvekInitializer
{
    public const string Name = "Analytics";
    public const bool isRequiredZorvek = false;
    public const string ScriptingSymbol = "Z_ANA";
    public static readonly string[] Dependencies = ["Localization", ServicesSdk_TemplateInitializer.Name];

    public override ZorvekLinker Link => new(Name, active: true, isRequiredZorvek, ScriptingSymbol, Dependencies);

    public static void AttachToInitialization() => AttachToZorvekInitialization(Name, new AnalyticsInitialize());

    public override void Initialize(ZorvekInitParameters parameters)
    {
        parameters.hostObject.Attach(new Analytics()).Initialize();
        // Called last, so the module does not report back before the hub has registered its
        // listeners. The quests may still be waited for at this point.
        parameters.Callback();
    }
}
