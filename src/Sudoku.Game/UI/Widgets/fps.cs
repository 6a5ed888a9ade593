namespace Sudoku.Game.UI.Widgets;

#pragma warning disable CS8981 // The name is all lower case.

/// <summary>The developers' frame-rate label, which stays hidden.</summary>
public sealed class fps : Component
{
    public Label? texto { get; set; }

    protected override void OnWake() => Node.Active = false;
}
