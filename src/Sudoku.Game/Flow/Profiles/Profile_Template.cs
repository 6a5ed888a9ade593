using Sudoku.Game.Flow.Sessions;
using Sudoku.Game.Progress.Quests;
using Sudoku.Game.Services.Consent.Actions;

namespace Sudoku.Game.Flow.Profiles;

/// <summary>
/// The part of the player's profile that any game of levels needs. Fields that nothing reads keep the file's keys.
/// </summary>
public abstract partial class Profile_Template : Data, IJsonHooks
{
    public const string SAVE_FILE = "ProfileFile.dat";

    /// <summary>The profile has been through a migration.</summary>
    public bool UpdateBD;

    /// <summary>The version of the game that made or last migrated the profile.</summary>
    public int VersionCode;

    /// <summary>True from creation until just before the first screen.</summary>
    public bool NewProfile = true;

    public string ProfileName = "DefualtProfile";
    public PlayerConfig Settings = new();

    /// <summary>The classic games, in the order in which they were stored. The other modes keep histories of their own.</summary>
    [ExactType]
    public List<LevelProfile> LevelHistory = [];

    public QuestProfile Quests = new();
    public bool CookiesSeen;
    public string? oldSSPath;
    public string? oldSSPath_def;
    private bool NoAds;
    private bool _firstTimeShare;
    public bool QuestLightActive;
    public int Coins;
    public int Power;

    /// <summary>The tile whose unlocking the map shows next; none when 0 or less.</summary>
    public int UnlockTileAnimation = -1;

    private List<string>? _TutorialsCompleted;
    private TimeState? _LastGivenGiftTime;
    private bool _dailyGiftOnlineTime;
    private int _NextGiftIndex;

    /// <summary>The answer to the single consent question of older versions.</summary>
    public GDPRAnswerEnum GDPRAnswer;

    private List<string>? tags;

    protected Profile_Template(int version, int power) => (VersionCode, Power) = (version, power);

    protected Profile_Template(Profile_Template p)
        : base(p)
    {
        NewProfile = p.NewProfile;
        ProfileName = p.ProfileName;
        VersionCode = p.VersionCode;
        QuestLightActive = p.QuestLightActive;
        Power = p.Power;
        Settings = new PlayerConfig(p.Settings);
        LevelHistory = p.LevelHistory.ConvertAll(game => new LevelProfile(game));
    }

    /// <summary>Ads are off, for this profile or by a consent answer. Writing changes only the profile's own flag.</summary>
    public bool IsNoAds
    {
        get => CMP_Action_NoAds.NoAds || NoAds;
        set => NoAds = value;
    }

    public int PowerPoints { get => Power; set => Power = value; }
    public bool FirstTimeShare { get => _firstTimeShare; set => _firstTimeShare = value; }
    public bool DailyGiftOnlineTime { get => _dailyGiftOnlineTime; set => _dailyGiftOnlineTime = value; }
    public int NextGiftIndex { get => _NextGiftIndex; set => _NextGiftIndex = value; }
    public List<string> TutorialsCompleted => _TutorialsCompleted ??= [];

    public TimeState LastGivenGiftTime
    {
        get => _LastGivenGiftTime ??= new TimeState(DateTime.MinValue);
        set => _LastGivenGiftTime = value;
    }

    public abstract void MergeSessionResults(LevelSession sessionResults);

    /// <summary>Notes that the player shared something, and rewards the first time.</summary>
    public virtual void Shared()
    {
        if (!_firstTimeShare)
        {
            _firstTimeShare = true;
            FirstTimeShareReward();
        }
    }

    public bool IsTag(string tag) => tags?.Contains(tag) ?? false;

    public void AddTag(string tag)
    {
        if (!IsTag(tag))
        {
            (tags ??= []).Add(tag);
        }
    }

    public void RemoveTag(string tag) => tags?.Remove(tag);

    public bool IsTutorialCompleted(string tutorialAlias) => TutorialsCompleted.Contains(tutorialAlias);

    /// <summary>Lists a tutorial as completed and tells whether that is news. The caller saves the profile.</summary>
    public bool CompleteTutorial(string tutorialAlias)
    {
        if (IsTutorialCompleted(tutorialAlias))
        {
            Trace.Log("This tutorial was already completed");
            return false;
        }

        TutorialsCompleted.Add(tutorialAlias);
        return true;
    }

    void IJsonHooks.BeforeSave()
    {
    }

    void IJsonHooks.AfterLoad() => LevelHistory ??= [];

    protected abstract void FirstTimeShareReward();
}

public enum GDPRAnswerEnum { NoAnswer, AnswerYes, AnswerNo }
