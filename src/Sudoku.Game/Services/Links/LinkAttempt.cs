using Sudoku.Platform.Links;

namespace Sudoku.Game.Services.Links;

/// <summary>Opens a link, and a second one if the first has not taken the player out of the game.</summary>
internal sealed class LinkAttempt
{
    public bool IsRunning { get; private set; }

    /// <summary>The owner sets it when the application pauses. A desktop does not, so a link that opened sets it too.</summary>
    public bool IsAppLeft { get; set; }

    public IEnumerable<Wait> Open(string first, string second, float seconds, Action<string>? log = null)
    {
        if (IsRunning)
        {
            yield break;
        }

        log?.Invoke($"Trying To Go To: {first}");
        IsAppLeft |= PlatformServices.Links.OpenWeb(first);
        IsRunning = true;
        yield return Wait.Seconds(seconds);
        IsRunning = false;
        log?.Invoke($"Waited {seconds} seconds");
        log?.Invoke(IsAppLeft ? "User is Out of App, First Link worked!" : $"First Link Failed!, using Second URL: {second}");
        if (!IsAppLeft)
        {
            PlatformServices.Links.OpenWeb(second);
        }

        IsAppLeft = false;
    }
}
