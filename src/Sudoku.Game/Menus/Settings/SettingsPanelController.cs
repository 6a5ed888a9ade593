namespace Sudoku.Game.Menus.Settings;

/// <summary>The game's volume and language panel.</summary>
public sealed class SettingsPanelController : SettingsPanelController_Template;
