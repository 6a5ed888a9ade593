namespace Sudoku.Game.UI.Widgets;

/// <summary>An invisible blocker or touch area.</summary>
public sealed class UIRayCastReciever : HitArea;
