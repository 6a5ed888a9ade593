namespace Sudoku.Tests.Ads;

/// <summary>Passes on the changes of focus that a scene hears.</summary>
internal sealed class FocusWatcher(Action<bool> changed) : Component
{
    protected override void OnFocus(bool focused) => changed(focused);
}
