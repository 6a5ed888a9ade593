/*
 * Each start method sets the mode and the puzzle's parameters, equips the session with a
 * difficulty and lays the board out through DigestParameters. Equip has to run before that layout,
 * which reveals as many extra cells as Difficulty asks for. TryFixSession repairs by going down
 * the same path again: a level from its stored parameters, a challenge from its day, a custom game
 * from its difficulty.
 */
using Sudoku.Game.Flow.Custom;
using Sudoku.Game.Flow.Profiles;
using Sudoku.Game.Puzzles.Database;

namespace Sudoku.Game.Flow.Sessions;

// Starting a game in each mode, and repairing one whose file was damaged.
public sealed partial class LevelSession
{
    /// <summary>
    /// In the plain table of Progression_Data, whose blocks start at 1, 6 and 11, level 100 picks
    /// the last: 3 lives, 3 revealed cells, 1 hint.
    /// </summary>
    private const int FallbackDifficultyLevel = 100;

    /// <summary>The puzzle is laid out, and it is the puzzle of <see cref="LevelSession1.Parameters"/>.</summary>
    public bool DigestedParameters => HasBoard && Matrix == Parameters?.Matrix && _SquareValuesList.Count == CellCount;

    public bool IsSessionHealthy => NewSession || HasBoard;

    /// <summary>
    /// Asks only that the parts exist; DigestedParameters also compares them with the puzzle.
    /// </summary>
    private bool HasBoard =>
        !string.IsNullOrEmpty(Matrix) && _SquareValuesList is { Count: > 0 } && RemakeList is not null && errorList is not null;

    public override void StartSession(int level_id, int level, int tile, bool lastLevel, bool isReplay)
    {
        GameMode = GameModeEnum.Normal;
        Equip(DiffBlock.GetDiffBlock(level_id));
        base.StartSession(level_id, level, tile, lastLevel, isReplay);

        // The very first puzzle depends on the player's answer to a question that the board has yet to ask.
        if (level_id != 1 || isReplay)
        {
            DigestParameters(GameModeEnum.Normal);
        }
    }

    public override void StartSession(LevelParameters parameters, int level, int tile, bool lastLevel, bool isReplay)
    {
        GameMode = GameModeEnum.Normal;
        Equip(DiffBlock.GetDiffBlock(parameters.ID));
        base.StartSession(parameters, level, tile, lastLevel, isReplay);
        DigestParameters(GameModeEnum.Normal);
    }

    public void StartSession_Challenge(int CalLevel_ID, int year)
    {
        // Day and year must be set before the layout, because the profile remembers the revealed
        // cells under them.
        CalLevelID = CalLevel_ID;
        CalYear = year;
        GameMode = GameModeEnum.Challenge;
        IsReplayLevel = false;
        Parameters = NO_DBREADER.GetChallengeParameters(CalLevel_ID, year);
        Place(1, -1, lastLevel: false);
        StartSession();
        Equip(ReadDifficulty("CHALLENGE_DIFF", () => Json.Read<DiffBlock>(RemoteConfigManager.CHALLENGE_DIFF ?? "")));
        DigestParameters(GameModeEnum.Challenge);
    }

    /// <summary>Starts the next puzzle of the custom order, advancing <paramref name="Prog"/> and perhaps its seed.</summary>
    public void StartSession_Custom(int Diff, ref int Prog, ref int Seed, bool noEvent = false)
    {
        GameMode = GameModeEnum.Custom;
        CustomGameDiff = Diff;
        CustomGameTime = 0;
        // Stamped here because StartSession, which also stamps it, is skipped when noEvent is
        // true.
        LevelStarted = Clock.Now;
        Parameters = NO_DBREADER.GetCustomParameters(ref Prog, ref Seed);
        Place(1, -1, lastLevel: false);
        if (!noEvent)
        {
            StartSession();
        }

        Equip(ReadDifficulty("CUSTOM_GAME_DIFF", () => RemoteConfigManager.CustomDiff.BlockOf(Diff)));
        DigestParameters(GameModeEnum.Custom);
    }

    public TryFixEnum TryFixSession() => DigestedParameters ? TryFixEnum.WasOK : GameMode switch
    {
        GameModeEnum.Normal => TryFixNormal(),
        GameModeEnum.Challenge => TryFixChallenge(),
        GameModeEnum.Custom => TryFixCustom(),
        _ => TryFixEnum.SessionIsInMenu,
    };

    /// <summary>
    /// Bypasses Equip, so the hints left and the continued flag survive the repair.
    /// </summary>
    public TryFixEnum TryFixNormal() => string.IsNullOrEmpty(Parameters?.SceneName) ? TryFixEnum.FixFailed : Attempt(() =>
    {
        Difficulty = DiffBlock.GetDiffBlock(LevelID);
        DigestParameters(GameMode);
    });

    /// <summary>
    /// Day 0 of year 0 becomes today; day 45 of year 0 becomes day 45 of the current year.
    /// </summary>
    public TryFixEnum TryFixChallenge() => Attempt(() => StartSession_Challenge(
        CalLevelID == 0 && CalYear == 0 ? Clock.Now.DayOfYear : CalLevelID,
        CalYear == 0 ? Clock.Now.Year : CalYear));

    /// <summary>
    /// The profile's counters go in by reference, so a repair takes the next puzzle of the order
    /// instead of restoring the damaged one.
    /// </summary>
    public TryFixEnum TryFixCustom() => Attempt(() => StartSession_Custom(
        CustomGameDiff is >= 0 and <= CustomGameManager.Extreme ? CustomGameDiff : 0,
        ref Profile.instance._currentCustomGameListProg,
        ref Profile.instance._currentCustomGameListSeed,
        noEvent: true));

    private void Equip(DiffBlock difficulty)
    {
        Difficulty = difficulty;
        Coins = difficulty.hint;
        ContinuedSession = false;
        xAnimation = new int[Side];
        yAnimation = new int[Side];
        matrixAnimation = new int[Side];
    }

    /// <summary>
    /// The reading is passed as a delegate so that a parsing error is caught here and the game
    /// still starts.
    /// </summary>
    private static DiffBlock ReadDifficulty(string key, Func<DiffBlock> read)
    {
        try
        {
            return read();
        }
        catch (Exception error)
        {
            Trace.LogError($"STRING {key} de RC dió error: {error.Message}");
            return DiffBlock.GetDiffBlock(FallbackDifficultyLevel);
        }
    }

    /// <summary>
    /// Turns an exception into FixFailed; fields that the repair had already set keep their new
    /// values.
    /// </summary>
    private static TryFixEnum Attempt(Action repair)
    {
        try
        {
            repair();
            return TryFixEnum.SessionFixed;
        }
        catch (Exception error)
        {
            Trace.LogWarning("The session could not be repaired: " + error.Message);
            return TryFixEnum.FixFailed;
        }
    }
}

/// <summary>
/// SessionIsInMenu answers for modes that have no repair.
/// </summary>
public enum TryFixEnum { WasOK, SessionFixed, FixFailed, SessionIsInMenu }
