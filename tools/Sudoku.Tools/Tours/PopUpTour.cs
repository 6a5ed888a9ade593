/*
 * Shows the developer panel with a toast over it, clears both away, then walks through every
 * preset in the pop-up settings. The loop follows the settings, so a new preset gets its own stop
 * by itself.
 */
using Sudoku.Game.Flow;
using Sudoku.Game.Presentation.Languages;
using Sudoku.Game.Presentation.Languages.Keys;
using Sudoku.Game.UI.Blueprints;
using Sudoku.Game.UI.Developer;
using Sudoku.Game.UI.PopUps;
using Sudoku.Game.UI.Toasts;

namespace Sudoku.Tools.Tours;

/// <summary>Every standard pop-up, the in-game toast and the developer panel.</summary>
public sealed class PopUpTour : Tour
{
    protected override Setup Setup => new() { Example = "developer-panel", Config = FlowVerbs.StartAtHome };

    protected override void Walk(GameRun game, Action<string> stop)
    {
        game.Start();
        game.Tap("DeveloperTab");
        // The pools are set up as the callback of the settings, and a toast can be taken from them
        // only after that.
        Toast.Initialize_Settings(Toast.Initialize_Pools);
        game.Step(2);
        ToastObject toast = Toast.GetFreeBlueprint(AliasRules.Default)!;
        toast.MainPanel.Active = true;
        toast.Renew(Localization.Translate(Strings.NoInternet));
        game.Pass(0.5f);
        stop("developer-panel");
        toast.CloseToast();
        game.Find("Developer").DestroyNow();

        foreach (PopUpPreset preset in PopUp.Settings!.Presets!)
        {
            PopUp.ShowPopUp(preset.Alias, _ => { });
            game.Pass(0.3f);
            // An alias such as SOME_NAME becomes the stop ask-some-name.
            stop($"ask-{preset.Alias.ToLowerInvariant().Replace('_', '-')}");
            // Back closes the pop-up before the next preset is shown.
            game.Press(Key.Back);
            game.Pass(0.3f);
        }
    }
}
