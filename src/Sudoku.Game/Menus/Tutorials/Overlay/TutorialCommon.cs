namespace Sudoku.Game.Menus.Tutorials.Overlay;

/// <summary>The base of tutorials that lie over a screen.</summary>
public abstract class TutorialCommon : Component;
