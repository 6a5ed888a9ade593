namespace Sudoku.Game.UI.Buttons;

/// <summary>Lets go of the held button whenever the active scene changes.</summary>
public sealed class TButton_Extended_instanceNuller : Component
{
    protected override void OnActiveSceneChanged() => TButton_Extended.ClickedInstance = TButton_Extended.OverInstance = null;
}
