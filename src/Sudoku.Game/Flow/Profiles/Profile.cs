using Sudoku.Game.Books.Kiosk;
using Sudoku.Game.Flow.Sessions;
using Sudoku.Game.Progress.Badges;
using Sudoku.Game.Puzzles.Database;
using Sudoku.Game.Puzzles.Grids;
using Sudoku.Game.Services.Consent;

namespace Sudoku.Game.Flow.Profiles;

/// <summary>
/// Everything that is kept about the player, in one file. It never saves itself: whoever changes it does, and the
/// checkpoint catches the rest. Fields that nothing reads keep the file's keys.
/// </summary>
public sealed class Profile : Profile_Template
{
    public const bool COUNT_SKIPPED = true;

    private int amountOfRewardedsSeen;
    public int NumberOfIntertitials;
    public int NumberOfRewarded_FreeHintsPopUp;
    public int NumberOfRewarded_ContinueGame;
    public int NumberOfRewarded_SingleHint;
    public int NumberOfRewarded_DeleteError;
    public int NumberOfRewarded_Custom;
    public int NumberOfSessionsAnalytic;
    public int RewardedSeen;

    private List<BadgeData>? badges;
    public bool NewBadge;
    public bool Badge_ForcedAutoArrange;
    public BadgeSizeEnum CurrentStoreSize = BadgeSizeEnum.Medium;
    public string BadgesName = "";

    private int _amountOfCustomGamesPlayed;
    private List<LevelProfile_CustomGame>? history_customGame;
    public int _currentCustomGameListSeed;
    public int _currentCustomGameListProg;
    private List<int>? _randomInitialHints_Custom;
    private BBDDProgDic? bbddProg;

    public int UserLevel = 1;

    /// <summary>Errors never end a game.</summary>
    public bool Infinitetry;

    public List<string> WordsUsed = [];
    public float ELO;
    public List<int> PerformanceHistory = [];
    public float Performance;
    public int CookiesInJar;
    public bool Rate;
    public int RateSpawn;
    public bool ShownAdd;
    public bool First = true;
    public bool TutorialHint;

    /// <summary>The star total as it was last computed.</summary>
    public int CurrentStars;

    public bool ContinueTutorial;
    public int ContinueTutorialNumber;
    public int LastTutorialHint;
    public int FirstContinueTutorial;

    /// <summary>The mode that the next start tries to resume first.</summary>
    public GameModeEnum LastGameModePlayed;

    public ProfileLevel1ChosenEnum Level1Chosen;
    public int RateToShow = 1;
    public int[] _RateLevels = [3, 12, 30, 60];
    public int AmountOfLevelsPlayed;
    public int HiddenGoals;
    public List<int> LvlBonus = [];
    private RandomHintsLevelDic? _randomInitialHints_Dic;
    public int BonusCounterTile = 5;
    public bool UsedBadges;
    public bool InGameMapNotification_NewLevels;
    public bool NewQuestFixedAlertNotification;
    private KioskProfile? kioskProfile;
    private CMP_ProfileData? cMPProfileData;

    public List<int>? ScheduledNotificationIDs;
    public long NotificationScheduledTime;
    public bool NotificationsAskedForPermisionAtStartUp;
    private long lastRate;
    private int rateTrys;
    public bool RatePopUpSeen;

    private long challenge_firstday_long = Clock.Now.Date.ToBinary();
    private List<LevelProfile_Challenge>? history = [];
    private int _amountOfChallengesPlayed;
    private RandomHintsLevelDic_Challenge? _randomInitialHints_Dic_Challenge;

    public string SelectedTheme = DefaultTheme;

    public Profile()
        : this(0, 0, 0)
    {
    }

    /// <summary>A new player's profile. The game has no coins, so <paramref name="coins"/> is not kept.</summary>
    public Profile(int version, int coins, int power)
        : base(version, power) => _currentCustomGameListSeed = NO_DBREADER.RandomSeed(SudokuUtils.SeedLimit);

    /// <summary>A profile in the shape that early versions kept.</summary>
    public Profile(string name, int coins, int userLevel, PlayerConfig settings, List<LevelProfile> levelHistory, int version,
        List<string> wordsUsed, float elo, List<int> performanceHistory, float performance, int cookiesInJar)
        : this(version, coins, 0)
    {
        (ProfileName, UserLevel, Settings) = (name, userLevel, settings);
        LevelHistory = levelHistory.ConvertAll(game => new LevelProfile(game));
        (WordsUsed, PerformanceHistory) = (wordsUsed, performanceHistory);
        (ELO, Performance, CookiesInJar) = (elo, performance, cookiesInJar);
    }

    /// <summary>
    /// A fresh profile that carries over the settings, the classic history and the puzzle orders. Not a full copy.
    /// </summary>
    public Profile(Profile p)
        : base(p)
    {
        (WordsUsed, PerformanceHistory, LvlBonus) = (p.WordsUsed, p.PerformanceHistory, p.LvlBonus);
        (UserLevel, ELO, Performance, CookiesInJar) = (p.UserLevel, p.ELO, p.Performance, p.CookiesInJar);
        (RateToShow, Rate, Infinitetry) = (p.RateToShow, p.Rate, p.Infinitetry);
        Profile_Challenge(p);
        Profile_Custom(p);
    }

    /// <summary>The player's answer to the question before level 1.</summary>
    public enum ProfileLevel1ChosenEnum { None, Unknown, Easy, Normal, Cancel }

    public static string DefaultTheme => "Normal";
    public static Profile instance => GameFlow_Template.i.Profile;

    public List<BadgeData> PlayerBadges => badges ??= [];
    public List<LevelProfile_CustomGame> LevelHistory_CustomGame => history_customGame ??= [];
    public List<LevelProfile_Challenge> LevelHistory_Challenge => history ??= [];
    public BBDDProgDic BBDDProg => bbddProg ??= [];
    public KioskProfile KioskProfile => kioskProfile ??= new();
    public CMP_ProfileData CMPProfileData => cMPProfileData ??= new();
    public RandomHintsLevelDic RandomInitialHints => _randomInitialHints_Dic ??= [];
    public RandomHintsLevelDic_Challenge RandomInitialHints_Challenge => _randomInitialHints_Dic_Challenge ??= [];

    public List<int>? RandomInitialHints_Custom { get => _randomInitialHints_Custom; set => _randomInitialHints_Custom = value; }
    public int AmountOfRewardedsSeen { get => amountOfRewardedsSeen; set => amountOfRewardedsSeen = value; }
    public int AmountOfCustomGamesPlayed { get => _amountOfCustomGamesPlayed; set => _amountOfCustomGamesPlayed = value; }
    public int AmountOfChallengesPlayed { get => _amountOfChallengesPlayed; set => _amountOfChallengesPlayed = value; }
    public int CurrentCustomGameListProg { get => _currentCustomGameListProg; set => _currentCustomGameListProg = value; }
    public int RateTrys { get => rateTrys; set => rateTrys = value; }
    public DateTime LastRate { get => DateTime.FromBinary(lastRate); set => lastRate = value.ToBinary(); }

    public DateTime Challenge_FirstDay
    {
        get => DateTime.FromBinary(challenge_firstday_long);
        set => challenge_firstday_long = value.ToBinary();
    }

    /// <summary>The seed of the custom games' puzzle order; drawn on first use when the file had none.</summary>
    public int CurrentCustomGameListSeed
    {
        get => _currentCustomGameListSeed != 0
            ? _currentCustomGameListSeed
            : _currentCustomGameListSeed = NO_DBREADER.RandomSeed(SudokuUtils.SeedLimit);
        set => _currentCustomGameListSeed = value;
    }

    public int TotalRewardedSeen => RewardedSeen + NumberOfRewarded_ContinueGame + NumberOfRewarded_DeleteError
        + NumberOfRewarded_FreeHintsPopUp + NumberOfRewarded_SingleHint + NumberOfRewarded_Custom;

    public int AmountOfLevelsPlayed_Won => LevelHistory.Count(game => game.Beated >= GameModeManager.LevelWonThreshold);

    public static Profile? Load() => Load<Profile>(SAVE_FILE, ProfileDamage.Find);

    /// <summary>How far the player has come: the games won in every mode together.</summary>
    public static int TotalLevelID()
    {
        var player = instance;
        var games = player.LevelHistory.Concat(player.LevelHistory_Challenge).Concat(player.LevelHistory_CustomGame);
        return games.Count(game => game.Beated > 0) + player.KioskProfile.GamesPlayed;
    }

    public void Save() => Save(this, SAVE_FILE);

    public override void MergeSessionResults(LevelSession sessionResults)
    {
        UserLevel++;
        Trace.Log("GF: Sesión Mergeada con Exito...");
    }

    public override int GetNextLevel_ID(bool StraightNext)
    {
        var flow = GameFlow_Template.i;
        var reached = (StraightNext ? NextLevelBehaviourEnum.MostRecentSession : flow.GB_NextLevelBehaviour) switch
        {
            NextLevelBehaviourEnum.GreaterLevelEverBeated => GetHistory_GreaterLevel(),
            NextLevelBehaviourEnum.MostRecentSession => GetHistory_MostRecent()?.Parameters.ID ?? 0,
            _ => 1,
        };

        // Past the last level the player goes round again, from wherever the latest win was.
        if (reached >= flow.NumberOfLevels && flow.GB_NextLevelBehaviour == NextLevelBehaviourEnum.GreaterLevelEverBeated)
        {
            reached = GetHistory_MostRecentBeated(flow.GB_LevelWonThreshold)?.Parameters.ID ?? 0;
        }

        return reached < flow.NumberOfLevels ? reached + 1 : 1;
    }

    protected override void FirstTimeShareReward()
    {
        // Sharing earns nothing in this game.
    }

    private void Profile_Challenge(Profile p) => challenge_firstday_long = p.challenge_firstday_long;

    private void Profile_Custom(Profile p)
    {
        _amountOfCustomGamesPlayed = p._amountOfCustomGamesPlayed;
        _currentCustomGameListSeed = p._currentCustomGameListSeed;
        _currentCustomGameListProg = p._currentCustomGameListProg;
    }

    /// <summary>A challenge day: a year and a day of that year.</summary>
    public record struct YearDay
    {
        public int Year;
        public int Day;

        public YearDay(int year, int day) => (Year, Day) = (year, day);

        public override readonly int GetHashCode() => int.TryParse($"{Year}{Day}", out var hash) ? hash : 0;
    }

    /// <summary>The extra cells of the daily challenges, by day.</summary>
    public sealed class RandomHintsLevelDic_Challenge : SerializableDictionary<YearDay, Profile_RandomInitialHints>;
}
