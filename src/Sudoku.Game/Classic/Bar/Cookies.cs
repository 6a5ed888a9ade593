/*
 * Hides the cookie notice, notes in the profile that it was seen, and then asks for the banner
 * unless the profile has no ads. The static Close and OpenCookiesURL both end in CloseCookies.
 */
using Sudoku.Game.Ads.Core;
using Sudoku.Game.Flow.Profiles;
using Sudoku.Game.Menus.Tutorials.Overlay;
using Sudoku.Game.Services.Links;

namespace Sudoku.Game.Classic.Bar;

/// <summary>A notice about cookies that any press on the board dismisses. Nothing shows it.</summary>
public sealed class Cookies : SingleInstance<Cookies>
{
    public required Node CookiesGO { get; init; }

    public static void Close()
    {
        if (!Tutorial.IsAnyTutorialActive())
        {
            i?.CloseCookies();
        }
    }

    public void CloseCookies()
    {
        // Close may run on each press, so a hidden notice stops here; otherwise every press would
        // request the banner again.
        if (!CookiesGO.Active)
        {
            return;
        }

        CookiesGO.Active = false;
        Profile.instance.CookiesSeen = true;
        if (!Profile.instance.IsNoAds)
        {
            AdManager_Template.Banner_Show();
        }
    }

    public void OpenCookiesURL()
    {
        Linker_Template.i?.OPEN_COOKIES_LINK();
        CloseCookies();
    }

    protected override void OnWake()
    {
        if ((instance ??= this) != this)
        {
            Node.Destroy();
        }
    }

    protected override void OnStart() => CookiesGO.Active = false;
}
