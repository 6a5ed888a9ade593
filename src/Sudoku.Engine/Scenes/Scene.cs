namespace Sudoku.Engine.Scenes;

/// <summary>A loaded scene: the trees that one builder made.</summary>
public sealed class Scene(string name)
{
    public string Name => name;
    public IReadOnlyList<Node> Roots => RootList;

    internal List<Node> RootList { get; } = [];
}
