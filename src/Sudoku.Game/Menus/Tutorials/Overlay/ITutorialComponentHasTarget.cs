namespace Sudoku.Game.Menus.Tutorials.Overlay;

/// <summary>A piece that is laid over the control which its tutorial explains.</summary>
public interface ITutorialComponentHasTarget
{
    TutorialPosition Target { get; set; }
}
