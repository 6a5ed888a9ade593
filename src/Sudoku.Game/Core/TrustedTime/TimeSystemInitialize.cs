/*
 * Plugs the clock into the game's start-up: it loads the settings, attaches a TimeSystem to the
 * host object and starts it, then signals completion from the clock's first answer.
 */
namespace Sudoku.Game.Core.TrustedTime;

/// <summary>Starts the clock, and reports at its first answer, online or not.</summary>
public sealed class TimeSystemInitialize : ZorvekInitializer
{
    public const string Name = "TimeSystem";
    public const bool isRequiredZorvek = false;
    public const string ScriptingSymbol = "Z_TMS";

    /// <summary>
    /// The first request takes its region address from the remote config, so that has to come
    /// first.
    /// </summary>
    public static readonly string[] Dependencies = [RemoteConfigInitializer.Name];

    public static TimeSystem? inst { get; private set; }

    public override ZorvekLinker Link => new(Name, active: true, isRequiredZorvek, ScriptingSymbol, Dependencies);

    public static void AttachToInitialization() => AttachToZorvekInitialization(Name, new TimeSystemInitialize());

    public override void Initialize(ZorvekInitParameters parameters) =>
        parameters.SettingsAssetLoaderHelper<TimeSystemSettings>(TimeSystem.prefsPathFromResources, settings =>
        {
            inst = parameters.hostObject.Attach(new TimeSystem());
            // Must precede Initialize, which reads the tick period and check interval from the
            // settings.
            inst.SetScriptableSettings(settings);
            inst.Initialize((_, _, _) => parameters.Callback());
        });
}
