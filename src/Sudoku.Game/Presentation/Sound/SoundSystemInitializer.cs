/*
 * Registers the sound module and, when it is run, puts the store and the system on one kept node
 * and loads their settings. The two loads are independent, and the module reports back once both
 * have answered.
 */
using Sudoku.Game.Flow;

namespace Sudoku.Game.Presentation.Sound;

/// <summary>The module that builds the sound system and gives it the player's volumes.</summary>
public sealed class SoundSystemInitializer : ZorvekInitializer
{
    public const string Name = "SoundSystem";
    public const string version = "1.0";
    public const bool isRequiredZorvek = false;
    public const string ScriptingSymbol = "Z_SND";

    public static readonly string[] Dependencies = ["GameFlow: Data Load"];

    public override ZorvekLinker Link =>
        new(Name, active: true, isRequiredZorvek, ScriptingSymbol, Dependencies, version, needsInitialization: true);

    public static void AttachToInitialization() => AttachToZorvekInitialization(Name, new SoundSystemInitializer());

    public override void Initialize(ZorvekInitParameters parameters)
    {
        if (GameFlow_Template.isInstaceNull)
        {
            return;
        }

        var profile = GameFlow_Template.i.Profile;
        // Both components are attached before loading starts, because the callbacks below
        // initialize them.
        var node = Stage.Keep(new Node("_SoundSystem"));
        var store = node.Attach(new SoundStore());
        var system = node.Attach(new SoundSystem());
        var loading = 2;

        parameters.SettingsAssetLoaderHelper<SoundSettings>(SoundSystem.prefsPathFromResources, settings =>
        {
            system.Initialize(settings, store);
            // Comes after Initialize, which builds the channels at the system's initial volumes;
            // the channels then hear the player's volumes through the events.
            system.InitializeVolumes(profile.Settings.MasterSoundVolume, profile.Settings.MasterMusicVolume);
            Loaded();
        });
        parameters.SettingsAssetLoaderHelper<SoundStoreSettings>(SoundStore.prefsPathFromResources, settings =>
        {
            store.Initialize(settings);
            Loaded();
        });

        // Counts down from two, so the callback runs once, after whichever load ends last.
        void Loaded()
        {
            if (--loading == 0)
            {
                parameters.Callback();
            }
        }
    }
}
