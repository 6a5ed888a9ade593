namespace Sudoku.Game.Core.Modules;

/// <summary>The base of the read-only records under <c>content/settings</c>, which modules load by name.</summary>
public abstract class SettingsAsset;
