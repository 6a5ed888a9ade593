using Sudoku.Game.Flow.Profiles;

namespace Sudoku.Game.Flow.Sessions;

/// <summary>What makes a game easier or harder beyond its puzzle: errors allowed, extra cells shown and hints.</summary>
public struct DiffBlock(int _level, int _lives, int _revealed, int _hint)
{
    private static List<DiffBlock>? table;

    /// <summary>The first level to which the block applies; -1 when it belongs to no table.</summary>
    public int level = _level;

    /// <summary>The number of errors that ends the game; 0 for no limit.</summary>
    public int lives = _lives;

    public int revealed = _revealed;
    public int hint = _hint;

    public readonly int Level => level;
    public readonly int MaxLives => lives;
    public readonly int Revealed => revealed;
    public readonly int Hint => hint;

    /// <summary>The block of a classic level, from the table that suits the player's answer to the first question.</summary>
    public static DiffBlock GetDiffBlock(int levelID) => Pick(table ??= BuildTable(), levelID);

    /// <summary>Has the next look-up choose its table again.</summary>
    public static void ResetDic() => table = null;

    /// <summary>The block that starts latest without starting after the level; the last one for a level below 1.</summary>
    public static DiffBlock Pick(IReadOnlyList<DiffBlock> blocks, int levelID) => levelID <= 0
        ? blocks[^1]
        : blocks.Aggregate((best, block) => block.level > best.level && block.level <= levelID ? block : best);

    public override readonly string ToString() => $"lives: {lives} revealed: {revealed} hint: {hint}";

    private static List<DiffBlock> BuildTable() => Progression_Data.Read(Profile.instance.Level1Chosen switch
    {
        Profile.ProfileLevel1ChosenEnum.Easy => nameof(RemoteConfigManager.PROGRESSION_DATA_NO),
        Profile.ProfileLevel1ChosenEnum.Normal => nameof(RemoteConfigManager.PROGRESSION_DATA_SI),
        _ => nameof(RemoteConfigManager.PROGRESSION_DATA_CANCEL),
    });
}
