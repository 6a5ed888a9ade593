using Sudoku.Game.UI.Panels;

namespace Sudoku.Game.Menus.Settings;

/// <summary>A panel that can put itself away.</summary>
public sealed class SettingsUI : Component
{
    public required Template_Animation_UIPanel animScript { get; init; }

    public void HideSettings() => animScript.StartExitAnimation(() => Node.Active = false);
}
