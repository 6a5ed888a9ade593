/*
 * Follows the start-up through the consent form and the video splash, then shows the consent
 * pop-up of each configured rule and the toast after sharing. The form has to be answered before
 * the splash can be awaited.
 */
using Sudoku.Game.Services.Consent;
using Sudoku.Game.UI.PopUps;

namespace Sudoku.Tools.Tours;

/// <summary>The video splash, the questions of consent, and the toast after sharing.</summary>
public sealed class ServicesTour : Tour
{
    protected override Setup Setup => new()
    {
        Example = "video-splash",
        Config = """{ "remote": { "CMP_3": null, "NO_SESSION_FIRST_SCREEN": 1 }, "device": { "country": "DE" } }""",
    };

    protected override void Walk(GameRun game, Action<string> stop)
    {
        game.Until(() => game.Shows("DeviceAlert"));
        game.Pass(0.5f);
        stop("consent-form");
        game.Tap("DeviceAlert/Positive");

        // Waits until the node is fully opaque, so the splash is not pictured half faded in.
        game.Until(() => game.Find("MoreGames").Alpha == 1);
        stop("video-splash");

        game.Start();
        foreach (var rule in RemoteConfigManager.CMP_RCSettings.Rules)
        {
            // The pop-up takes its content from this static field, so it is set before each
            // showing.
            ZorvekCMP_PopUp.parameters = rule.PopUpData;
            PopUp.ShowAdvancedPopUp(ZorvekCMPManager.CMP_POPUP_NAME);
            game.Pass(0.5f);
            stop($"consent-{rule.Alias.ToLowerInvariant()}");
            game.Tap("CMPPopUp/Button1/Primary");
            game.Pass(0.5f);
        }

        PlatformServices.ShareSheet.Open("", "", "", "/home/player/.local/share/Sudoku/share.png");
        game.Pass(0.5f);
        stop("shared");
    }
}
