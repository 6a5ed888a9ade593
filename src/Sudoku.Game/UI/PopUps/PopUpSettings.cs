using Sudoku.Game.UI.Blueprints;

namespace Sudoku.Game.UI.PopUps;

/// <summary>The standard pop-ups: their panels and what they say.</summary>
public sealed class PopUpSettings : BlueprintSettings<PopUpBlueprint>
{
    public const string ResourceName = "PopUpSettings";

    public List<PopUpPreset>? Presets = [];

    public PopUpSettings()
    {
    }

    /// <summary>Shares the other's two lists.</summary>
    public PopUpSettings(PopUpSettings other) => (Blueprints, Presets) = (other.Blueprints, other.Presets);

    /// <summary>The asset's own preset, not a copy; for an unknown alias the default one, or else a new one.</summary>
    public PopUpPreset? GetPreset(string alias) =>
        Presets is null ? null : Find(alias) ?? Find(AliasRules.Default) ?? new PopUpPreset();

    public bool IsDefaultInPresets() => Find(AliasRules.Default) is not null;

    public void CheckDoubleNames_Presets() => AliasRules.NumberDuplicates(Presets ?? []);

    public string CheckPresetName(int index, string newName) => AliasRules.FreeName(Presets ?? [], index, newName);

    private PopUpPreset? Find(string alias) => Presets?.Find(preset => preset.Alias == alias);
}
