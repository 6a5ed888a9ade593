using Sudoku.Game.Flow.Sessions;

namespace Sudoku.Game.Flow.Profiles;

/// <summary>How one game went and when it was played.</summary>
public class LevelProfile_Template : IJsonHooks
{
    /// <summary>The score, from 0 (lost or unfinished) to 1 (won without an error).</summary>
    public float Beated;

    [NotSaved] public DateTime LevelStarted = Clock.Now;
    [NotSaved] public DateTime LevelFinished = Clock.Now;

    /// <summary>The game was begun and left unfinished.</summary>
    public bool LevelAborted;

    /// <summary>The game counts in the statistics.</summary>
    public bool isStat;

    private long _sessionStarted_binary;
    private long _sessionFinished_binary;

    public LevelProfile_Template()
    {
    }

    public LevelProfile_Template(float beated)
    {
        Beated = beated;
        isStat = true;
    }

    public LevelProfile_Template(LevelSession_Template lst)
        : this(lst.FinishedSession ? lst.ResolveBeated() : 0) =>
        (LevelStarted, LevelFinished, LevelAborted) = (lst.LevelStarted, lst.LevelFinished, lst.IsOpen);

    public LevelProfile_Template(LevelProfile_Template lt)
        : this(lt.Beated) =>
        (LevelStarted, LevelFinished, LevelAborted) = (lt.LevelStarted, lt.LevelFinished, lt.LevelAborted);

    /// <summary>The game was played to the end and scored.</summary>
    public bool IsWin => Beated > 0 && !LevelAborted;

    /// <summary>The record was made of that game: no two games of a mode begin at the same moment.</summary>
    public bool IsRecordOf(LevelSession_Template session) =>
        session.LevelStarted != default && LevelStarted == session.LevelStarted;

    public virtual void BeforeSave()
    {
        _sessionStarted_binary = LevelStarted.ToBinary();
        _sessionFinished_binary = LevelFinished.ToBinary();
    }

    public virtual void AfterLoad()
    {
        LevelStarted = DateTime.FromBinary(_sessionStarted_binary);
        LevelFinished = DateTime.FromBinary(_sessionFinished_binary);
    }
}
