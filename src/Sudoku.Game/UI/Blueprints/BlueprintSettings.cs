/*
 * Looks up a settings asset's blueprints by alias and leaves the naming rules to AliasRules; a
 * null list counts as an empty one.
 */
namespace Sudoku.Game.UI.Blueprints;

/// <summary>A settings asset that lists blueprints.</summary>
public abstract class BlueprintSettings<TBlueprint> : SettingsAsset where TBlueprint : Blueprint
{
    public List<TBlueprint>? Blueprints = [];

    public static string RemoveNumbers(string s) => AliasRules.Stem(s);

    public TBlueprint? GetBlueprint(string alias) => Blueprints?.Find(blueprint => blueprint?.Alias == alias);

    public List<string> GetAllBlueprintAlias() => Blueprints?.ConvertAll(blueprint => blueprint.Alias) ?? [];

    public bool IsDefaultInBlueprints() => GetBlueprint(AliasRules.Default) is not null;

    public void CheckDoubleNames_Blueprints() => AliasRules.NumberDuplicates(Blueprints ?? []);

    /// <summary>
    /// With "Box" and "Box1" listed, a new entry at index -1 that asks for "Box" gets "Box2".
    /// </summary>
    public string CheckBlueprintName(int index, string newName) => AliasRules.FreeName(Blueprints ?? [], index, newName);
}
