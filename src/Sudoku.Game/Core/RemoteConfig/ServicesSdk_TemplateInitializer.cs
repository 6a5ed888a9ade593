/*
 * Makes the dependency check a step of the start-up: AttachToInitialization registers an instance
 * under Name, and Initialize puts a new ServicesSdk_Template on the host object and starts its
 * check.
 */
namespace Sudoku.Game.Core.RemoteConfig;

/// <summary>Runs the services' dependency check, and reports when it has ended, however it ended.</summary>
public sealed class ServicesSdk_TemplateInitializer : ZorvekInitializer
{
    public const string Name = "Services SDK";
    public const string version = "1.0";
    public const bool isRequiredZorvek = false;
    public const string ScriptingSymbol = "Z_SDK";

    public static readonly string[] Dependencies = [];

    public override ZorvekLinker Link => new(Name, active: true, isRequiredZorvek, ScriptingSymbol, Dependencies, version);

    public static void AttachToInitialization() => AttachToZorvekInitialization(Name, new ServicesSdk_TemplateInitializer());

    /// <summary>
    /// Starting the check resets DependenciesValid, so actions given to DoServicesSdkAction
    /// meanwhile wait until it passes.
    /// </summary>
    public override void Initialize(ZorvekInitParameters parameters) =>
        parameters.hostObject.Attach(new ServicesSdk_Template()).Initialize(parameters.Callback);
}
