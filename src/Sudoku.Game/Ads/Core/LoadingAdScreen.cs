namespace Sudoku.Game.Ads.Core;

/// <summary>Keeps a screen that covers a loading ad alive through scene changes.</summary>
public sealed class LoadingAdScreen : Component
{
    protected override void OnWake() => Stage.Keep(Node);
}
