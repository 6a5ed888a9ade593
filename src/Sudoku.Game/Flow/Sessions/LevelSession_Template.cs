namespace Sudoku.Game.Flow.Sessions;

/// <summary>What the saved state of a game has in common in every mode: where it stands, when it was played, its score.</summary>
public abstract class LevelSession_Template(bool saveable) : Data(saveable), IJsonHooks
{
    public const float PerfectScore = 1;
    public const float ScoreWithErrors = 0.2f;
    public const float ScoreAfterContinue = 0.1f;

    public GameModeEnum GameMode;
    private bool _NewSession = true;
    public bool FinishedSession;
    [NotSaved] public DateTime LevelStarted = Clock.Now;
    [NotSaved] public DateTime LevelFinished = Clock.Now;
    private long _sessionStarted_binary;
    private long _sessionFinished_binary;

    /// <summary>True until the board lets the player make a first move.</summary>
    public bool NewSession
    {
        get => _NewSession;
        set => _NewSession = value;
    }

    /// <summary>The game has begun and has not ended, so it can be resumed.</summary>
    public bool IsOpen => !NewSession && !FinishedSession;

    public float Beated => ResolveBeated();

    public static int AmountOfStars(float beated) => beated switch
    {
        >= PerfectScore => 3,
        >= ScoreWithErrors => 2,
        >= ScoreAfterContinue => 1,
        _ => 0,
    };

    /// <summary>The score, from 0 to 1, that the game would have if it ended now.</summary>
    public abstract float ResolveBeated();

    public virtual bool PlayerWon() => ResolveBeated() >= GameModeManager.LevelWonThreshold;

    /// <summary>Writes the session to the file of its mode.</summary>
    public abstract void Save();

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

    /// <summary>Stamps the start time and tells the game flow's listeners.</summary>
    protected void StartSession()
    {
        LevelStarted = Clock.Now;
        if (!GameFlow_Template.isInstaceNull)
        {
            GameFlow_Template.i.FireOnStartSession(GameModeManager.GameMode);
        }
    }

    protected float Score(int errors, int lives, bool continued)
    {
        if (NewSession || (lives > 0 && errors >= lives))
        {
            return 0;
        }

        return continued ? ScoreAfterContinue : errors > 0 ? ScoreWithErrors : PerfectScore;
    }
}
