namespace Sudoku.Game.Menus.Levels.Map.Scrolling;

/// <summary>Dims the button on its node while that takes no clicks.</summary>
public sealed class FadesWhenDisabled : Component
{
    private const float DisabledAlpha = 0.35f;

    protected override void OnLateUpdate() => Node.Alpha = Node.Require<TButton>().Interactable ? 1 : DisabledAlpha;
}
