/*
 * Asks SDL to open the address in its escaped absolute form; a refusal is logged with SDL's reason
 * and returned as false.
 */
using Sudoku.Engine;
using Sudoku.Platform.Links;

namespace Sudoku.Desktop;

/// <summary>Hands web addresses to the system's browser.</summary>
internal sealed class BrowserLinkOpener : ILinkOpener
{
    public bool Open(Uri address)
    {
        bool opened = SDL_OpenURL(address.AbsoluteUri);
        if (!opened)
        {
            Log.Warning($"Could not open {address}: {SDL_GetError()}");
        }

        return opened;
    }
}
