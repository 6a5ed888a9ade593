using Sudoku.Game.Classic;
using Sudoku.Game.Flow.Profiles;

namespace Sudoku.Game.Flow.Sessions;

// The extra cells of a difficulty. They are drawn once and kept in the profile, so restarting uncovers nothing new.
public sealed partial class LevelSession
{
    public void initializeRevealed(GameModeEnum gameType)
    {
        if (Difficulty.revealed == 0)
        {
            return;
        }

        var profile = Profile.instance;
        ApplyExtraRandomHints(gameType switch
        {
            GameModeEnum.Normal => Remembered(profile.RandomInitialHints, LevelID),
            GameModeEnum.Challenge => Remembered(profile.RandomInitialHints_Challenge, new Profile.YearDay(CalYear, CalLevelID)),
            GameModeEnum.Custom => profile.RandomInitialHints_Custom = KeptOrDrawn(profile.RandomInitialHints_Custom),
            _ => [],
        });
    }

    /// <summary>Draws empty cells to reveal. Level 1 keeps its ones hidden, because its tutorial asks for them.</summary>
    public List<int> GenerateExtraRandomHints()
    {
        var candidates = _SquareValuesList.FindAll(cell => cell.Value == SquareValues.Blank);
        candidates.Shuffle();
        var drawn = candidates.Take(Difficulty.revealed).Where(cell => LevelID != 1 || cell.RealValue != "1");
        return [.. drawn.Select(RealSquareIndex)];
    }

    /// <summary>Whether stored cells still fit this puzzle: each of them is empty in it.</summary>
    public bool checkExtraRandomHints(List<int> hints) =>
        hints.TrueForAll(index => _SquareValuesList.ElementAtOrDefault(index)?.Value == SquareValues.Blank);

    public void ApplyExtraRandomHints(List<int> hints)
    {
        foreach (var index in hints)
        {
            var cell = _SquareValuesList[index];
            CharacterMatrix[index % Side, index / Side] = cell.Value = cell.RealValue;
        }
    }

    public int RealSquareIndex(SquareValues value) => _SquareValuesList.IndexOf(value);

    private List<int> Remembered<TKey>(IDictionary<TKey, Profile_RandomInitialHints> store, TKey key)
    {
        var cells = KeptOrDrawn(store.TryGetValue(key, out var entry) ? entry?.Numbers : null);
        store[key] = new Profile_RandomInitialHints(cells, LevelID);
        return cells;
    }

    private List<int> KeptOrDrawn(List<int>? stored) =>
        stored is not null && checkExtraRandomHints(stored) ? stored : GenerateExtraRandomHints();
}
