using Sudoku.Game.Flow.Sessions;
using Sudoku.Game.Puzzles.Database;

namespace Sudoku.Game.Flow.Profiles;

/// <summary>The history record of one game.</summary>
public class LevelProfile : LevelProfile_Template
{
    /// <summary>The level played, without its puzzle, which the profile's file does not keep.</summary>
    [ExactType]
    public LevelParameters_Template Parameters = new();

    /// <summary>The level's position within its tile, from 1.</summary>
    public int Level;

    public int Tile;

    public LevelProfile()
    {
    }

    /// <summary>The record of a game that has no level definition, such as one from a puzzle book.</summary>
    public LevelProfile(LevelSession_Template session)
        : base(session)
    {
    }

    public LevelProfile(LevelSession session)
        : base(session) => (Parameters, Level, Tile) = (IdentityOf(session.Parameters), session.Level, session.Tile);

    public LevelProfile(float beated, LevelParameters? parameters, int level, int tile)
        : base(beated) => (Parameters, Level, Tile) = (IdentityOf(parameters), level, tile);

    public LevelProfile(LevelProfile l)
        : base(l) => (Parameters, Level, Tile) = (l.Parameters, l.Level, l.Tile);

    private static LevelParameters_Template IdentityOf(LevelParameters? level) => level is null ? new() : new(level);
}
