/*
 * Names the presets for ShowPopUp and GetPreset. An alias missing from the settings raises no
 * error: the default preset is used instead, so these values must match the asset exactly.
 */
using Sudoku.Game.UI.Blueprints;

namespace Sudoku.Game.UI.PopUps;

/// <summary>The aliases of the standard pop-ups in <c>content/settings/PopUpSettings.json</c>.</summary>
public static class PopUpPresets
{
    public const string Default = AliasRules.Default;
    public const string Sure = "Sure";
    public const string SureChallenge = "Sure_Challenge";
    public const string SureCustom = "Sure_Custom";
    public const string Restart = "Restart";
    public const string RestartCustom = "Restart_Custom";
    public const string Level1Choice = "Level1Choice";
    public const string Rate = "Rate";
    public const string BadgeAutoArrange = "Badge_Auto_Arrange";
}
