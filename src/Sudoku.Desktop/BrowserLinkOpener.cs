using Sudoku.Engine;
using Sudoku.Platform.Links;

namespace Sudoku.Desktop;

/// <summary>Hands web addresses to the system's browser.</summary>
internal sealed class BrowserLinkOpener : ILinkOpener
{
    public void Open(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
        {
            Log.Warning($"Could not open {address}: {SDL_GetError()}");
        }
    }
}
