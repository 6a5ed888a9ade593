namespace Sudoku.Game.Flow.Profiles;

/// <summary>The extra cells revealed in one puzzle, each as x + 9y.</summary>
public sealed class Profile_RandomInitialHints(List<int> l, int id)
{
    private int _levelid = id;
    private List<int>? _numbers = l;

    public Profile_RandomInitialHints()
        : this([], 0)
    {
    }

    public int LevelID => _levelid;
    public List<int> Numbers => _numbers ??= [];
}

/// <summary>The extra cells of the classic levels, by level id.</summary>
public sealed class RandomHintsLevelDic : SerializableDictionary<int, Profile_RandomInitialHints>;
