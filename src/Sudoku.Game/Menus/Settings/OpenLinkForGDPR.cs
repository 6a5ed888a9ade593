using Sudoku.Game.Services.Links;

namespace Sudoku.Game.Menus.Settings;

/// <summary>A button that opens the cookie policy.</summary>
public sealed class OpenLinkForGDPR : Component
{
    public void OpenLink() => Linker_Template.i?.OPEN_COOKIES_LINK();
}
