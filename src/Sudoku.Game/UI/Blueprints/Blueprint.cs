namespace Sudoku.Game.UI.Blueprints;

/// <summary>Says what a pooled view is built from.</summary>
public abstract class Blueprint : IAliased
{
    [SavedAs(nameof(BlueprintObject))]
    private string? resource;

    protected Blueprint()
    {
    }

    protected Blueprint(bool isDefault, string resource) =>
        (Alias, IsDefault, this.resource) = (AliasRules.Default, isDefault, resource);

    protected Blueprint(string alias, Func<Node>? blueprintObject, bool isDefault) =>
        (Alias, BlueprintObject, IsDefault) = (alias, blueprintObject, isDefault);

    [field: SavedAs(nameof(Alias))]
    public string Alias { get; set; } = "New Blueprint";

    /// <summary>Builds one view. A settings file gives the name of a resource in its place.</summary>
    public Func<Node>? BlueprintObject
    {
        get => field ?? (resource is null ? null : Resources.Load<Func<Node>>(resource));
        set;
    }

    [field: SavedAs(nameof(IsDefault))]
    public bool IsDefault { get; set; }
}
