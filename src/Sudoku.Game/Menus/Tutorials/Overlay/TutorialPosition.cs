namespace Sudoku.Game.Menus.Tutorials.Overlay;

public enum AnimPositionType { UI_Element, World_Element }

/// <summary>What a piece of a tutorial points at: a node on a canvas, or one in the world.</summary>
public class TutorialPosition
{
    public AnimPositionType Type { get; set; }
    public Node? RectTarget { get; set; }
    public Node? WorldTarget { get; set; }

    /// <summary>Whichever of the two targets counts.</summary>
    public Node? Node => (Type == AnimPositionType.UI_Element ? RectTarget : WorldTarget).OrNull();

    /// <summary>A world target's place on the screen, or another's place on its canvas.</summary>
    public Vector2 GetPos()
    {
        if (Node is not { WorldPosition: var place })
        {
            Trace.LogError("TutorialPositionSetting: Se configuró una posición sin referencia!, vamos a 0,0");
            return Vector2.Zero;
        }

        return Type == AnimPositionType.World_Element ? Camera.Main?.ToScreen(place) ?? place : place;
    }
}

/// <summary>One end of an arrow's stroke, with the pace of the stroke that leaves it.</summary>
public sealed class TutorialPosition_Animation : TutorialPosition
{
    public Curve Curve { get; init; } = Curve.EaseInOut;
}
