/*
 * Attaches the notification controller, loads its settings and starts it, then reports through the
 * callback. On a system whose API level is too low, it reports at once and attaches nothing.
 */
namespace Sudoku.Game.Services.Notifications;

/// <summary>The module that plans reminders. It reports without waiting for the permission to notify.</summary>
public sealed class NotificationInitializer : ZorvekInitializer
{
    public const string Name = "Notifications";
    public const string version = "1.1";
    public const bool isRequiredZorvek = false;
    public static readonly string[] Dependencies = ["Localization", "GameFlow: Data Load"];

    public static List<ZorvekScriptingSymbol> ScriptingSymbols => [new("Z_NOT"), new("TEST_NOT", startEnabled: false)];

    public override ZorvekLinker Link => new(Name, active: true, isRequiredZorvek, ScriptingSymbols, Dependencies, version);

    public static void AttachToInitialization() => AttachToZorvekInitialization(Name, new NotificationInitializer());

    public override void Initialize(ZorvekInitParameters parameters)
    {
        if (!NotificationController_Template.CheckApiLevel())
        {
            parameters.Callback();
            return;
        }

        var controller = parameters.hostObject.Attach(new NotificationController());
        parameters.SettingsAssetLoaderHelper<NotificationSettings>(NotificationController.prefsPathFromResources, settings =>
        {
            // May return while the player is still being asked for the permission; the controller
            // then registers its channels only after the answer. With null settings it logs an
            // error and stays unstarted, yet the module still reports.
            controller.Initialize(settings);
            parameters.Callback();
        });
    }
}
