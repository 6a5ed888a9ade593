using Sudoku.Game.Progress.Badges.Views;

namespace Sudoku.Game.Progress.Badges;

// Putting badges into scenes.
public static partial class BadgeManager
{
    public const string prefsPathFromResources = "BadgeSettings";

    private static BadgeSettings? settings;

    public static void Initialize(BadgeSettings? loaded) => settings = loaded;

    public static Func<Node>? GetBadgeBlueprint(BadgeTypeEnum key) => settings?.GetBadgeBlueprint(key);

    /// <summary>A view that fills its parent; null when there is no blueprint for that kind of badge.</summary>
    public static Badge? SpawnBadgeAt(Node parent, Badge_Parameters parameters)
    {
        if (GetBadgeBlueprint(parameters.BadgeType)?.Invoke() is not { } node)
        {
            return null;
        }

        parent.Add(node);
        var view = node.Require<Badge>();
        view.Initialize(parameters);
        return view;
    }

    /// <inheritdoc cref="SpawnBadgeAt(Node, Badge_Parameters)"/>
    public static Badge? SpawnBadgeAt(BadgeData data, Node parent) => SpawnBadgeAt(parent, data.Parameters);
}
