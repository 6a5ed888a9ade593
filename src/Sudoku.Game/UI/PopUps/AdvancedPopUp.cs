namespace Sudoku.Game.UI.PopUps;

/// <summary>A pop-up that belongs to a scene. It opens when its node is activated.</summary>
public abstract class AdvancedPopUp : Component, IOverlay
{
    Node? IOverlay.Shown => Node.ActiveInTree ? Node : null;

    public abstract void ClosePopUp();

    /// <summary>What the back key does while the pop-up is open.</summary>
    public virtual void CloseFromBack() => ClosePopUp();

    void IOverlay.OnBackKey() => CloseFromBack();
}
