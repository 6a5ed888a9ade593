namespace Sudoku.Game.Progress.Badges;

/// <summary>Which view draws which kind of badge.</summary>
public sealed class BadgeSettings : SettingsAsset
{
    public required BadgeDicctionary myDic { get; init; }

    public Func<Node>? GetBadgeBlueprint(BadgeTypeEnum key) => myDic.TryGetValue(key, out var blueprint) ? blueprint : null;

    /// <summary>Each builder makes a tree with a badge view on its top node.</summary>
    public sealed class BadgeDicctionary : SerializableDictionary<BadgeTypeEnum, Func<Node>>;
}
