using Sudoku.Game.UI.Blueprints;

namespace Sudoku.Game.UI.PopUps;

/// <summary>A kind of standard panel. The root of what it builds carries a <see cref="PopUpObject"/>.</summary>
public sealed class PopUpBlueprint : Blueprint
{
    public const string DefaultResource = "PopUpBlueprints/PopUpObject";

    public int PopUpsToInitialize = 2;

    public PopUpBlueprint()
    {
    }

    public PopUpBlueprint(bool isDefault) : base(isDefault, DefaultResource)
    {
    }

    public PopUpBlueprint(string alias, Func<Node>? blueprintObject, int count, bool isDefault)
        : base(alias, blueprintObject, isDefault) => PopUpsToInitialize = count;

    public PopUpBlueprint(PopUpBlueprint other)
        : this(other.Alias, other.BlueprintObject, other.PopUpsToInitialize, other.IsDefault)
    {
    }
}
