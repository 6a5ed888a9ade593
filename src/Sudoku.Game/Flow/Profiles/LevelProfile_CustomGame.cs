/*
 * Extends a level's history record with the playing time and difficulty of a custom game, taken
 * from the session, given directly or copied.
 */
using Sudoku.Game.Flow.Sessions;
using Sudoku.Game.Puzzles.Database;

namespace Sudoku.Game.Flow.Profiles;

/// <summary>The history record of one custom game.</summary>
public sealed class LevelProfile_CustomGame : LevelProfile
{
    /// <summary>Seconds played.</summary>
    public int TimeObtained;

    public int CustomGameDifficulty = -1;

    public LevelProfile_CustomGame()
    {
    }

    /// <summary>
    /// The seconds come from the session's own CustomGameTime and are not worked out from
    /// LevelStarted and LevelFinished.
    /// </summary>
    public LevelProfile_CustomGame(LevelSession session)
        : base(session) => (TimeObtained, CustomGameDifficulty) = (session.CustomGameTime, session.CustomGameDiff);

    public LevelProfile_CustomGame(int timeObtained, int customGameDifficulty, float beated, LevelParameters? parameters,
        int level, int tile)
        : base(beated, parameters, level, tile) => (TimeObtained, CustomGameDifficulty) = (timeObtained, customGameDifficulty);

    /// <summary>
    /// The base chain ends in the constructor that takes a score, so isStat is true in the copy
    /// whatever it was in the source.
    /// </summary>
    public LevelProfile_CustomGame(LevelProfile_CustomGame l)
        : base(l) => (TimeObtained, CustomGameDifficulty) = (l.TimeObtained, l.CustomGameDifficulty);
}
