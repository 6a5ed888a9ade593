/*
 * Registers a module that loads the BadgeSettings asset and hands it to BadgeManager, which
 * returns null instead of a badge view until it has those settings.
 */
namespace Sudoku.Game.Progress.Badges;

/// <summary>The module that loads the badges' views.</summary>
public sealed class BadgesInitializer : ZorvekInitializer
{
    public const string Name = "Badges";
    public const bool isRequiredZorvek = false;
    public const string ScriptingSymbol = "Z_BADGES";

    public override ZorvekLinker Link => new(Name, active: true, isRequiredZorvek, ScriptingSymbol, []);

    public static void AttachToInitialization() => AttachToZorvekInitialization(Name, new BadgesInitializer());

    public override void Initialize(ZorvekInitParameters parameters) =>
        parameters.SettingsAssetLoaderHelper<BadgeSettings>(BadgeManager.prefsPathFromResources, settings =>
        {
            // The settings go in before the callback, so that whatever continues from there can
            // already spawn badges.
            BadgeManager.Initialize(settings);
            parameters.Callback();
        });
}
