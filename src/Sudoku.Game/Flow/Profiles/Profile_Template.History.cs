using Sudoku.Game.Puzzles.Database;

namespace Sudoku.Game.Flow.Profiles;

// Questions about the classic history.
public abstract partial class Profile_Template
{
    private IEnumerable<LevelProfile> Ended => LevelHistory.Where(game => !game.LevelAborted);

    public virtual List<LevelProfile> GetHistory_LevelsAboveBeated(float threshold) =>
        [.. Ended.Where(game => game.Beated >= threshold)];

    /// <summary>Counts records, so a level that was won twice counts twice.</summary>
    public virtual int GetHistory_DistinctLevelsCompleted(float threshold) => GetHistory_LevelsAboveBeated(threshold).Count;

    public virtual LevelProfile? GetHistory_MostRecentBeated(float threshold) => Latest(GetHistory_LevelsAboveBeated(threshold));

    public virtual LevelProfile? GetHistory_MostRecent() => Latest(Ended);

    public virtual LevelProfile? GetHistory_MostRecentBeated_OnTile(int tile, float threshold) =>
        Latest(GetHistory_LevelsAboveBeated(threshold).Where(game => game.Parameters.ParentLevel == tile));

    public virtual int GetHistory_GreaterLevelEverBeated(float BeatedThreshold) =>
        Greatest(GetHistory_LevelsAboveBeated(BeatedThreshold));

    /// <summary>The greatest level that was played to its end, won or not; 0 when there is none.</summary>
    public virtual int GetHistory_GreaterLevel() => Greatest(Ended);

    /// <summary>The level to play next. <paramref name="StraightNext"/> asks for the one after the level just played.</summary>
    public abstract int GetNextLevel_ID(bool StraightNext);

    /// <summary>The levels won, in order, and the one after the greatest of them.</summary>
    public virtual List<int> GetLevelsAvalaible()
    {
        var won = GetHistory_LevelsAboveBeated(GameModeManager.LevelWonThreshold);
        return [.. won.Select(game => game.Parameters.ID).Distinct().Order(), Greatest(won) + 1];
    }

    public virtual List<int> GetAllLevelsInLevelParameters() =>
        [.. Enumerable.Range(1, Math.Max(0, DBReader.GetNumberOfLevelParameters()))];

    public virtual bool GetHistory_IsTileUnlocked(int tile, GameBehaviour gb)
    {
        if (tile <= 1 || LevelHistory.Count == 0)
        {
            return tile <= 1;
        }

        var levels = DBReader_Template.GetLevelsAtTile(tile - 1) ?? [];
        var won =
            levels.Count(id => LevelHistory.Exists(game => game.Parameters.ID == id && game.Beated >= gb.LevelWonThreshold));
        return won >= (gb.UnlockTileMode == UnlockTileModeEnum.XStars ? gb.xStars : levels.Count);
    }

    /// <summary>Unlike the other queries, this one wants a score strictly above the threshold.</summary>
    public virtual bool GetHistory_IsLevelBeated(int levelID, GameBehaviour gb) =>
        LevelHistory.Exists(game => game.Parameters.ID == levelID && game.Beated > gb.LevelWonThreshold);

    private static LevelProfile? Latest(IEnumerable<LevelProfile> games) => games.MaxBy(game => game.LevelFinished.ToBinary());

    private static int Greatest(IEnumerable<LevelProfile> games) =>
        games.Select(game => game.Parameters.ID).DefaultIfEmpty().Max();
}
