using Sudoku.Game.Flow;
using Sudoku.Game.Flow.Sessions;
using Sudoku.Game.Puzzles.Board;
using Sudoku.Game.Puzzles.Database;
using Sudoku.Game.Puzzles.Grids;
using Sudoku.Game.Puzzles.Variants;

namespace Sudoku.Game.Books.Sessions;

/// <summary>The saved state of one book level: which level it is, its board, and the hints and errors so far.</summary>
public sealed class LevelSession2(bool saveable) : LevelSession_Template(saveable)
{
    private GameType _gameType;
    private int _levelID;
    [FormerName("_bddID")] private int _bbddID;
    private int _subGameSeed;
    private DiffBlock _difficulty;

    // No book mode uses these four, but they belong to the file's format.
    private int _customDiff = 0;
    private int _customGameTime = 0;
    private int _calLevelID = 0;
    private int _calYear = 0;

    private int _hints;
    private int _errors;
    private int _deleteErrorCount;
    private SudokuTableau? _tableau;
    private bool _continuedSession;

    // The solution and the seed decide these, so a resumed session just builds them again.
    [NotSaved] private SkyscrapperData? _skyscrapperData;
    [NotSaved] private DiamondsData? _diamondData;
    [NotSaved] private KillerData? _killerData;

    public GameType GameType => _gameType;

    /// <summary>The level's running number over all books of its mode.</summary>
    public int LevelID => _levelID;

    public int BBDDId => _bbddID;
    public int SubGameSeed => _subGameSeed;
    public DiffBlock Difficulty => _difficulty;
    public int CustomGameDiff => _customDiff;
    public int CustomGameTime => _customGameTime;
    public int CalLevelID => _calLevelID;
    public int CalYear => _calYear;

    public bool HasBoard => _tableau is { SizeX: > 0 };
    public SudokuTableau Tableau => _tableau ?? throw new InvalidOperationException("The session has not been started.");

    public int Hints { get => _hints; set => _hints = value; }
    public int Errors { get => _errors; set => _errors = value; }

    /// <summary>How often the offer to remove an error has been made in this level.</summary>
    public int DeleteErrorCount { get => _deleteErrorCount; set => _deleteErrorCount = value; }

    /// <summary>The player ran out of lives and went on.</summary>
    public bool ContinuedSession { get => _continuedSession; set => _continuedSession = value; }

    public bool IsSkyscrapper => _gameType.OverGridType == OverGridTypeEnum.Skyscrapper;
    public bool IsDiamond => _gameType.OverGridType == OverGridTypeEnum.Diamond;
    public bool IsKiller => _gameType.OverGridType == OverGridTypeEnum.Killer;

    public SkyscrapperData? SkyscrapperData =>
        IsSkyscrapper ? _skyscrapperData ??= SkyscrapperData.GenerateSkyscrapperData(Solution, Tableau.CurrentGrid) : null;

    public DiamondsData? DiamondData => IsDiamond ? _diamondData ??= DiamondsData.GenerateDiamondsData(Solution) : null;

    public KillerData? KillerData =>
        IsKiller ? _killerData ??= new KillerData(_gameType.GridType, Tableau.SizeX, _subGameSeed, Solution) : null;

    private int[,] Solution => Tableau.ValueGrid.GridMatrix;

    /// <summary>The session in a book mode's file, or null when none can be read.</summary>
    public static LevelSession2? Load(GameModeEnum mode) => mode < GameModeEnum.Kiosk_Jigsaw
        ? throw new InvalidOperationException("Intentando cargar una sessión2 en el lugar de una sessión 1")
        : Load<LevelSession2>(GameModeManager.GetFilePath(mode), session => BookSessionDamage.Find(session, mode));

    public override void Save()
    {
        if (GameMode < GameModeEnum.Kiosk_Jigsaw)
        {
            throw new InvalidOperationException("Intentando guardar una sessión2 en el lugar de una sessión 1");
        }

        Save(this, GameModeManager.GetFilePath(GameMode));
    }

    /// <summary>Builds a level's starting board. The session stays new until play begins.</summary>
    /// <exception cref="ArgumentException">The database has no such puzzle.</exception>
    public void StartSession(GameType gameType, int levelID, int bbddID, int subGameSeed, DiffBlock difficulty)
    {
        SetData(gameType, levelID, bbddID, subGameSeed, difficulty);
        StartSession();
        _tableau = gameType.GridType switch
        {
            GameGridTypeEnum.Express => GenerateTableau_Express(bbddID),
            GameGridTypeEnum.Jigsaw => GenerateTableau_JigSaw(bbddID),
            _ => GenerateTableau_Fixed(bbddID),
        };
        _tableau.InitializeRevealed(difficulty.Revealed, subGameSeed);
        (_skyscrapperData, _diamondData, _killerData) = (null, null, null);
        KillerData?.KillerTableauSpecialTreatment(_tableau, subGameSeed);
    }

    /// <summary>Names the level without building its board.</summary>
    public void SetData(GameType gameType, int levelID, int bbddID, int subGameSeed, DiffBlock difficulty)
    {
        (_gameType, _levelID, _bbddID, _subGameSeed, _difficulty) = (gameType, levelID, bbddID, subGameSeed, difficulty);
        Hints = difficulty.Hint;
    }

    /// <summary>Unlike the classic board's, this score takes no account of lives.</summary>
    public override float ResolveBeated() => Score(Errors, lives: 0, ContinuedSession);

    private static SudokuTableau GenerateTableau_Fixed(int id) =>
        SudokuTableauFactory.GenerateTableau(SudokuParameters.FromSudokuId(id, SudokuTypeEnum.Fixed)) ?? throw NoSuchPuzzle(id);

    private static SudokuTableau GenerateTableau_JigSaw(int id) =>
        SudokuTableauFactory.GenerateTableau(DBReader.GetJigsawData(id) ?? throw NoSuchPuzzle(id));

    private static SudokuTableau GenerateTableau_Express(int id) =>
        SudokuTableauFactory.GenerateTableau(DBReader.GetExpressData(id) ?? throw NoSuchPuzzle(id));

    private static ArgumentException NoSuchPuzzle(int id) => new($"Sudoku Generator Restults not found {id}");
}
