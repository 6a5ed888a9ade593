/*
 * Ties a level's history record to the calendar day of its challenge, so that a record can be
 * matched to a date.
 */
using Sudoku.Game.Flow.Sessions;
using Sudoku.Game.Puzzles.Database;

namespace Sudoku.Game.Flow.Profiles;

/// <summary>The history record of one daily challenge. A day may have several.</summary>
public sealed class LevelProfile_Challenge : LevelProfile
{
    /// <summary>The day of the year.</summary>
    public int CalLevelID = -1;

    public int CalYear = 2020;

    public LevelProfile_Challenge()
    {
    }

    public LevelProfile_Challenge(LevelSession session)
        : base(session) => (CalLevelID, CalYear) = (session.CalLevelID, session.CalYear);

    public LevelProfile_Challenge(int calLevelID, int calYear, float beated, LevelParameters? parameters, int level, int tile)
        : base(beated, parameters, level, tile) => (CalLevelID, CalYear) = (calLevelID, calYear);

    public LevelProfile_Challenge(LevelProfile_Challenge l)
        : base(l) => (CalLevelID, CalYear) = (l.CalLevelID, l.CalYear);

    /// <summary>
    /// Both parts must match, since day numbers recur each year: 1 March is day 60 in 2023 but 61
    /// in 2024. DayOfYear starts at 1, so a CalLevelID left at -1 matches no date.
    /// </summary>
    public bool IsOf(DateTime date) => CalLevelID == date.DayOfYear && CalYear == date.Year;
}
