using Sudoku.Game.Services.Links;

namespace Sudoku.Game.Menus.Settings;

/// <summary>A button that opens the cookie policy. It hides itself when there is none.</summary>
public sealed class OpenLinkForGDPR : Component
{
    public void OpenLink() => Linker_Template.i?.OPEN_COOKIES_LINK();

    protected override void OnEnabled() => Node.Active = Linker_Template.i is { HasTermsLink: true };
}
