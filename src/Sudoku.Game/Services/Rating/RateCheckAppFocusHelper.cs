namespace Sudoku.Game.Services.Rating;

/// <summary>Passes the application's changes of focus on to code that is no component.</summary>
public sealed class RateCheckAppFocusHelper
{
    public event Action<bool>? OnAppFocus;

    public void Raise(bool focused) => OnAppFocus?.Invoke(focused);
}
