namespace Sudoku.Game.Classic.Dialogs;

/// <summary>Opens the lose pop-up on the first of its two panels.</summary>
public sealed class PopUpLoseAutoRewardedInt : Component
{
    public required Node NormalPanel { get; init; }
    public required Node RwrdIntPanel { get; init; }

    protected override void OnEnabled() => (NormalPanel.Active, RwrdIntPanel.Active) = (true, false);
}
