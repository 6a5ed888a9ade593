namespace Sudoku.Game.Menus.Levels.Map.Scrolling;

/// <summary>One page at a time, or a map that is dragged and pinched.</summary>
public enum ScrollManagerScrollModeEnum { Fixed, FreeScrollBETA }

/// <summary>How one page gives way to another.</summary>
public enum ScrollManagerFixedAnimations { Instant, PageTurns_Right }

/// <summary>The axis along which the pages of a free map lie.</summary>
public enum LevelsMenuScrollOrientation { Vertical, Horizontal }
