/*
 * Hands text to SDL's clipboard; a failure is logged with SDL's own reason and reported to the
 * caller as false.
 */
using Sudoku.Engine;
using Sudoku.Platform.Sharing;

namespace Sudoku.Desktop;

/// <summary>The desktop's clipboard.</summary>
internal sealed class SystemClipboard : IClipboard
{
    public bool Copy(string text)
    {
        bool copied = SDL_SetClipboardText(text);
        if (!copied)
        {
            Log.Warning($"Could not copy to the clipboard: {SDL_GetError()}");
        }

        return copied;
    }
}
