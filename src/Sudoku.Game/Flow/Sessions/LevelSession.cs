using Sudoku.Game.Classic;
using Sudoku.Game.Puzzles.Database;

namespace Sudoku.Game.Flow.Sessions;

/// <summary>The live, saved state of a game on the classic board: a level, a daily challenge or a custom game.</summary>
public sealed partial class LevelSession(bool saveable) : LevelSession1(saveable)
{
    private const int Side = 9;
    private const int CellCount = Side * Side;

    /// <summary>The day of the year of a challenge.</summary>
    public int CalLevelID = -1;

    public int CalYear = 2020;
    public int CustomGameDiff;

    /// <summary>Seconds played in a custom game.</summary>
    public int CustomGameTime;

    private int _coins;
    private int _coinsGained;

    /// <summary>The puzzle that was laid out: 81 solution digits, then 81 givens.</summary>
    public string? Matrix;

    // The three lists and three arrays are null until the puzzle is laid out, and in a damaged file.
    private List<SquareValues> _SquareValuesList = null!;
    [NotSaved] private string[,]? _CharactrMatrix;
    public List<Remake> RemakeList = null!;

    /// <summary>True until the puzzle is laid out.</summary>
    public bool IsNewSession = true;

    /// <summary>
    /// A game has been started in the session and counted, whether or not its board has begun: its flow saves it before
    /// the board opens, so a stop in between leaves it on disk as the game that the player chose.
    /// </summary>
    public bool IsStarted => !NewSession || !IsNewSession;

    public bool IsNewADSession = true;
    public int RemakeAction;
    public int Errors;
    public int DeleteErrorCount;
    public bool ContinuedSession;
    public List<int> errorList = null!;
    public int xPosCursor;
    public int yPosCursor;
    public int[] xAnimation = null!;
    public int[] yAnimation = null!;
    public int[] matrixAnimation = null!;
    public bool FreeHintsGiven;
    public bool MenuAds;
    public int hintsCount;
    public DiffBlock Difficulty;
    public bool RatePopUpOnThisLevel;

    public LevelSession()
        : this(saveable: true)
    {
    }

    public LevelSession(int level_id, bool saveable)
        : this(saveable) => SetParameters(level_id);

    public LevelSession(LevelParameters parameters, bool saveable, bool newSession = true, bool finished = false,
        int level = 0, int tile = 0, int coins = 0)
        : this(saveable)
    {
        SetParameters(parameters);
        NewSession = newSession;
        FinishedSession = finished;
        Place(level, tile, lastLevel: false);
        _coins = coins;
    }

    /// <summary>A session of the same level, in the same state, whose puzzle is not laid out.</summary>
    public LevelSession(LevelSession other)
        : this(other.Parameters ?? new(), other.Saveable, other.NewSession, other.FinishedSession, other.Level, other.Tile,
            other.Coins)
    {
    }

    public event IntChangedEventHandler? OnCoinsGainedChanged;

    /// <summary>The hints left.</summary>
    public int Coins
    {
        get => _coins;
        set => _coins = value;
    }

    public int CoinsGained
    {
        get => _coinsGained;
        set => Change(ref _coinsGained, value, OnCoinsGainedChanged);
    }

    /// <summary>The cells row by row. Null until <see cref="DigestParameters"/> has run.</summary>
    public List<SquareValues> SquareValuesList
    {
        get => _SquareValuesList;
        set => _SquareValuesList = value;
    }

    /// <summary>The shown values by [x, y]. It is not saved: after a load it starts again from the puzzle's givens.</summary>
    public string[,] CharacterMatrix
    {
        get => _CharactrMatrix ?? CreateSquareList(avoidAddToList: true);
        set => _CharactrMatrix = value;
    }

    public bool isChallengeSession => GameMode == GameModeEnum.Challenge;
    public bool isCustomSession => GameMode == GameModeEnum.Custom;
    public int AmountOfCorrectNumbers => _SquareValuesList?.Count(cell => cell.isCorrect) ?? 0;
    public int AmountOfNonCorrectNumbers => _SquareValuesList?.Count(cell => !cell.isCorrect) ?? 0;

    public static LevelSession? Load(GameModeEnum mode) => mode > GameModeEnum.Custom
        ? throw new InvalidOperationException("Intentando cargar una sessión1 en el lugar de una sessión 2")
        : Load<LevelSession>(GameModeManager.GetFilePath(mode), session => session.FindDamage(mode));

    public override void Save()
    {
        if (GameMode > GameModeEnum.Custom)
        {
            throw new InvalidOperationException("Intentando guardar una sessión1 en el lugar de una sessión 2");
        }

        Save(this, GameModeManager.GetFilePath(GameMode));
    }

    public override float ResolveBeated() => Score(Errors, Difficulty.lives, ContinuedSession);

    /// <summary>Lays the puzzle out afresh, with the extra cells that the difficulty reveals.</summary>
    public void DigestParameters(GameModeEnum gameType)
    {
        Matrix = Parameters?.Matrix ?? throw new InvalidOperationException("The session has no level to lay out.");
        _SquareValuesList = [];
        RemakeList = [];
        errorList = [];
        CreateSquareList(avoidAddToList: false);
        IsNewSession = false;
        MenuAds = false;
        initializeRevealed(gameType);
    }

    private string[,] CreateSquareList(bool avoidAddToList)
    {
        var matrix = Matrix ?? throw new InvalidOperationException("The puzzle has not been laid out.");
        var grid = new string[Side, Side];
        for (var index = 0; index < CellCount; index++)
        {
            var shown = grid[index % Side, index / Side] = matrix[CellCount + index].ToString();
            if (!avoidAddToList)
            {
                _SquareValuesList.Add(new SquareValues { Value = shown, RealValue = matrix[index].ToString() });
            }
        }

        return _CharactrMatrix = grid;
    }
}
