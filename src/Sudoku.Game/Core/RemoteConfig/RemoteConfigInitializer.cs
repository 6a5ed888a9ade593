namespace Sudoku.Game.Core.RemoteConfig;

/// <summary>Fetches the remote values, and reports once the values that hold for the run are in place.</summary>
public sealed class RemoteConfigInitializer : ZorvekInitializer
{
    public const string Name = "Remote Config";
    public const string version = "7.?";
    public const bool isRequiredZorvek = false;
    public const string ScriptingSymbol = "Z_RC";

    public static readonly string[] Dependencies = [ServicesSdk_TemplateInitializer.Name];

    public override ZorvekLinker Link => new(Name, active: true, isRequiredZorvek, ScriptingSymbol, Dependencies, version);

    public static void AttachToInitialization() => AttachToZorvekInitialization(Name, new RemoteConfigInitializer());

    public override void Initialize(ZorvekInitParameters parameters) =>
        parameters.hostObject.Attach(new RemoteConfigManager()).Initialize(parameters.Callback);
}
