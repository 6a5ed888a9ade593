namespace Sudoku.Game.Flow.Sessions;

/// <summary>A table of difficulty blocks as remote configuration delivers it.</summary>
public sealed class Progression_Data
{
    public List<DiffBlock>? levels;

    public List<DiffBlock>? Levels => levels;

    /// <summary>
    /// The blocks under a remote key, in level order. An empty table gives way to a plain one, so play can go on.
    /// </summary>
    public static List<DiffBlock> Read(string key)
    {
        if (RemoteConfigManager.Map<Progression_Data>(key).levels is { Count: > 0 } blocks)
        {
            return [.. blocks.OrderBy(block => block.level)];
        }

        Trace.LogError($"RC {key} holds no levels");
        return [new(1, 0, 8, 5), new(6, 5, 5, 3), new(11, 3, 3, 1)];
    }
}
