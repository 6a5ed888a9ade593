namespace Sudoku.Game.UI.PopUps;

/// <summary>A pop-up that belongs to a scene. It opens when its node is activated.</summary>
public abstract class AdvancedPopUp : Component
{
    public abstract void ClosePopUp();

    /// <summary>What the back key does while the pop-up is open.</summary>
    public virtual void CloseFromBack() => ClosePopUp();
}
