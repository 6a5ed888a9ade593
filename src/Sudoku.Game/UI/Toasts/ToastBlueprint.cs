using Sudoku.Game.UI.Blueprints;

namespace Sudoku.Game.UI.Toasts;

/// <summary>A kind of toast view. The root of what it builds carries a <see cref="ToastObject"/>.</summary>
public sealed class ToastBlueprint : Blueprint
{
    public const string DefaultResource = "ToastDefaultBlueprint";

    public int ToastToInitialize = 2;

    /// <summary>Has a single view, which each new message renews.</summary>
    public bool Unique;
    public List<string>? Queue;

    public ToastBlueprint()
    {
    }

    public ToastBlueprint(bool isDefault) : base(isDefault, DefaultResource) => Unique = isDefault;

    public ToastBlueprint(string alias, Func<Node>? blueprintObject, int count, bool isDefault, bool unique)
        : base(alias, blueprintObject, isDefault) => (ToastToInitialize, Unique) = (count, unique);

    public ToastBlueprint(ToastBlueprint other)
        : this(other.Alias, other.BlueprintObject, other.ToastToInitialize, other.IsDefault, other.Unique)
    {
    }
}
