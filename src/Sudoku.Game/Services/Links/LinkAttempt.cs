using Sudoku.Platform.Links;

namespace Sudoku.Game.Services.Links;

/// <summary>Opens a link, and a second one if the first has not taken the player out of the game.</summary>
internal sealed class LinkAttempt
{
    public bool IsRunning { get; private set; }

    /// <summary>The owner sets it when the application pauses. A desktop does not, so a link that opened sets it too.</summary>
    public bool IsAppLeft { get; set; }

    public IEnumerable<Wait> Open(string first, string second, float seconds)
    {
        if (IsRunning)
        {
            yield break;
        }

        IsAppLeft |= PlatformServices.Links.OpenWeb(first);
        IsRunning = true;
        yield return Wait.Seconds(seconds);
        IsRunning = false;
        if (!IsAppLeft)
        {
            PlatformServices.Links.OpenWeb(second);
        }

        IsAppLeft = false;
    }
}
