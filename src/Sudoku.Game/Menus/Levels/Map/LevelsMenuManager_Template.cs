/*
 * Holds the state of the level map and the order in which its parts come to life. OnWake counts
 * the stars and has UnlockRules work out each tile from the level history, the quest and the open
 * session; OnStart then raises five events in the order of their numbers. Tile buttons enter
 * themselves in a shared dictionary through RegisterThisTile, and ButtonOf makes sure that a
 * tile's page is furnished before it looks there. Clicks and the back key end in methods that
 * subclasses supply or extend.
 */
using Sudoku.Game.Flow;
using Sudoku.Game.Flow.Profiles;
using Sudoku.Game.Menus.Levels.Map.Model;
using Sudoku.Game.Menus.Levels.Map.Scrolling;
using Sudoku.Game.Menus.Levels.Map.Tiles;
using Sudoku.Game.Progress.Quests;
using Sudoku.Game.Puzzles.Database;

namespace Sudoku.Game.Menus.Levels.Map;

/// <summary>
/// Works out the state of the map once a visit, starts its parts in a fixed order, and turns a tile's click into a level.
/// </summary>
/// <remarks>
/// A page makes its tiles only when it is first shown, so a listener that joins the tiles' or the quests' start event
/// after it was raised is called at once.
/// </remarks>
public abstract class LevelsMenuManager_Template : SingletonNonPersistant<LevelsMenuManager>
{
    private readonly Dictionary<int, TileButtonSlate> TileButtonSlate_Dictionary = [];
    /// <summary>
    /// The best result by level ID, filled on the first question and dropped at each new
    /// generation.
    /// </summary>
    private Dictionary<int, float>? bestResults;
    /// <summary>
    /// The two events below have accessors of their own, so their listeners must be stored by hand.
    /// </summary>
    private StartLevelsMenuHandler? tilesStart;
    private StartLevelsMenuQuestHandler? questsStart;
    private bool tilesStarted;
    private bool questsStarted;

    public delegate void StartLevelsMenuHandler(Dictionary<int, TileState> tileStates);

    public delegate void StartLevelsMenuQuestHandler(Quest? CurrentLevelsQuest, int CurrentStars);

    /// <summary>
    /// Events 1, 4 and 5 are not repeated for latecomers, so their listeners must join before
    /// OnStart.
    /// </summary>
    public event Action? OnStartLevelsMenu_1_Orientation;

    public event StartLevelsMenuHandler OnStartLevelsMenu_2_TilesStart
    {
        add
        {
            tilesStart += value;
            if (tilesStarted)
            {
                value(TileState_Dictionary);
            }
        }
        remove => tilesStart -= value;
    }

    public event StartLevelsMenuQuestHandler OnStartLevelsMenu_3_Quests
    {
        add
        {
            questsStart += value;
            if (questsStarted)
            {
                value(CurrentLevelsQuest, currentStars);
            }
        }
        remove => questsStart -= value;
    }

    public event Action? OnStartLevelsMenu_4_ScrollManagerShouldStartNow;
    public event Action? OnStartLevelsMenu_5_InitialPage;

    public static UnlockTileModeEnum UnlockTileMode => Flow.GB_UnlockTileMode;
    public static int xStars => Flow.GB_xStars;
    public static UnlockLevelModeEnum UnlockLevelMode => Flow.GB_UnlockLevelMode;
    public static bool UseQuestSystem => Flow.GB_UseMapQuests;
    /// <summary>
    /// Static, so that the scene can read the quest while it is still being built, before any map
    /// object exists.
    /// </summary>
    public static Quest? CurrentLevelsQuest => Flow.Profile.Quests.CurrentLevelsQuest;
    public static List<LevelProfile> history => Flow.Profile.LevelHistory;
    /// <summary>
    /// Falls back to one half while there is no game flow to ask.
    /// </summary>
    public static float threshold => GameFlow_Template.isInstaceNull ? 0.5f : Flow.GB_LevelWonThreshold;

    /// <summary>
    /// Each generation puts a new dictionary here, so a listener that kept the one it was given
    /// would go on seeing old states.
    /// </summary>
    public Dictionary<int, TileState> TileState_Dictionary { get; private set; } = [];

    /// <summary>The levels won, counted only where the map has quests.</summary>
    public int currentStars { get; private set; }

    public int lastTileUnlocked { get; private set; }

    protected static GameFlow Flow => GameFlow_Template.i;

    /// <summary>The player is already on the way home.</summary>
    protected bool onceClick { get; set; }

    /// <summary>
    /// Gathers the settings and the player's progress into UnlockRules, then lets the hooks adjust
    /// the outcome. If the greatest level in the history is 7, Reached is 8, so levels up to 8 are
    /// open unless a quest holds their tile back.
    /// </summary>
    public virtual void GenerateLevelsDictionary()
    {
        // The history may have grown since the last run, so the cached results must go first.
        bestResults = null;
        UnlockRules rules = new()
        {
            TileMode = UnlockTileMode,
            LevelMode = UnlockLevelMode,
            XStars = xStars,
            QuestAfter = UseQuestSystem ? CurrentLevelsQuest?.TileToPlaceAfter : null,
            OpensEverything = Flow.GB_UseMenuLevels_Debug,
            Reached = Flow.Profile.GetHistory_GreaterLevel() + 1,
            Playing = Flow.CurrentSession.IsOpen ? Flow.CurrentSession.LevelID : null,
        };
        var tiles = PostGenerateDictionary(rules.Apply(NO_DBREADER.GetLevelsOfEveryTile(), Recorded, out int last));
        (TileState_Dictionary, lastTileUnlocked) = (tiles, last);
        // The loops walk over copies, which leaves the hooks free to change the dictionaries
        // meanwhile. The levels are written into the tile that the hook returned, not the one it
        // was given.
        foreach (var (number, tile) in tiles.ToArray())
        {
            tiles[number] = PostGenerateTileState(tile, number, tiles);
            foreach (var (id, level) in tile.LevelsState_Dictionary.ToArray())
            {
                tiles[number].LevelsState_Dictionary[id] = PostGenerateLevelState(level, id, number, tiles);
            }
        }

        // Arguments are evaluated from left to right, so beated is already set when it is passed
        // as the last one.
        LevelState Recorded(int id) => new(id, GetSingleLevelState(id, out float beated), beated);
    }

    /// <summary>A level by the history alone: won or locked, and its best result.</summary>
    public virtual LevelStateEnum GetSingleLevelState(int levelIndex, out float beated)
    {
        // Aborted games do not count, and the best of the others is kept: results of 0.3 and 0.6
        // give 0.6, which is a win at a threshold of 0.5.
        bestResults ??= history.Where(game => !game.LevelAborted)
            .AggregateBy(game => game.Parameters.ID, 0f, (best, game) => Math.Max(best, game.Beated))
            .ToDictionary();
        // A level without a result gets 0 in beated. Locked here means just not won; UnlockRules
        // may still open it.
        return bestResults.TryGetValue(levelIndex, out beated) && beated >= threshold
            ? LevelStateEnum.Beated
            : LevelStateEnum.Locked;
    }

    /// <summary>
    /// The first button for a tile stays; a second one with the same number is ignored.
    /// </summary>
    public void RegisterThisTile(int index, TileButtonSlate slate) => TileButtonSlate_Dictionary.TryAdd(index, slate);

    /// <summary>Where a tile stands in the world, or the origin if it has no button.</summary>
    public Vector2 TilePosition(int tileIndex) => ButtonOf(tileIndex)?.Node.WorldPosition ?? Vector2.Zero;

    public int LastTileUnlocked() => lastTileUnlocked;

    /// <summary>Starts the level that has the tile's number.</summary>
    public virtual void TileClickedListener(int Tile, List<int> Levels) => LevelChoice.Start(Tile, storeDropped: true);

    public abstract void QuestClickerListener(int Tile);

    public abstract void TileLockedClicked(int Tile);

    public abstract void BackToMenu();

    public void LoadQuestUIScene() => PopUp_Template.ShowAdvancedPopUp(PopUp.QUEST_ADV_POPUP);

    /// <summary>
    /// The hooks run in a fixed order: this one once, then for each tile its own hook followed by
    /// those of its levels. What they return is what the map keeps.
    /// </summary>
    protected abstract Dictionary<int, TileState> PostGenerateDictionary(Dictionary<int, TileState> fullDictionary);

    protected abstract TileState PostGenerateTileState(TileState tileState, int myIndex, Dictionary<int, TileState> dictionary);

    protected abstract LevelState PostGenerateLevelState(
        LevelState levelState, int myIndex, int myParentIndex, Dictionary<int, TileState> dictionary);

    /// <summary>
    /// A button registers only once its page has made it, so the page is furnished before the
    /// lookup. A tile without a button gives null.
    /// </summary>
    protected TileButtonSlate? ButtonOf(int tile)
    {
        LevelsMenuScrollManager.i?.PageOf(tile)?.Furnish();
        return TileButtonSlate_Dictionary.GetValueOrDefault(tile);
    }

    /// <summary>
    /// Everything is worked out here because OnStart hands the finished states to the listeners.
    /// </summary>
    protected override void OnWake()
    {
        base.OnWake();
        Flow.FireOnMenuLevelsSceneLoaded();
        currentStars = UseQuestSystem ? Flow.Profile.GetHistory_DistinctLevelsCompleted(threshold) : 0;
        GenerateLevelsDictionary();
    }

    protected override void OnStart()
    {
        OnStartLevelsMenu_1_Orientation?.Invoke();
        // The flag must be set before the event is raised. A listener that joins during the raise
        // is not in the list being called, so only the add accessor can reach it, and it is called
        // exactly once.
        tilesStarted = true;
        tilesStart?.Invoke(TileState_Dictionary);
        questsStarted = true;
        questsStart?.Invoke(CurrentLevelsQuest, currentStars);
        OnStartLevelsMenu_4_ScrollManagerShouldStartNow?.Invoke();
        OnStartLevelsMenu_5_InitialPage?.Invoke();
    }

    /// <summary>
    /// Paired with OnDisabled; a subclass that overrides either one must call the base, or the back
    /// key is lost or handled twice.
    /// </summary>
    protected override void OnEnabled() => Flow.OnAndroidBackButtonPress += AndroidBackButtonPressed;

    protected override void OnDisabled() => Flow.OnAndroidBackButtonPress -= AndroidBackButtonPressed;

    /// <summary>
    /// An open pop-up keeps the back key to itself, and onceClick stops a second press from leaving
    /// again.
    /// </summary>
    private void AndroidBackButtonPressed(bool HayPopup)
    {
        if (!HayPopup && !onceClick)
        {
            BackToMenu();
        }
    }
}
