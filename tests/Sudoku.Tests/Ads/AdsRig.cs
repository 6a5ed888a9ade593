using Sudoku.Game;
using Sudoku.Game.Ads;
using Sudoku.Game.Ads.Core;
using Sudoku.Game.Ads.Modules;
using Sudoku.Game.Ads.Policy;
using Sudoku.Game.Flow;
using Sudoku.Game.Flow.Profiles;
using Sudoku.Platform.Device;
using Sudoku.Platform.Mediation;
using Sudoku.Platform.Sdk;

namespace Sudoku.Tests.Ads;

/// <summary>Advertising alone, on the house source, with a profile and the remote values but no screen.</summary>
internal sealed class AdsRig : HeadlessHost
{
    public const string VideoId = "ad00000000000002";
    public const string InitialId = "ad00000000000004";
    public const string HiTierId = "ad00000000000005";
    public const string NormalRewardedId = "ad00000000000007";
    public const string HiTierRewardedId = "ad00000000000008";

    public static readonly string HouseAds = Path.Combine(AppContext.BaseDirectory, "examples", "house-ads.json");

    private readonly Node host = Stage.Keep(new Node("Host"));

    /// <param name="level">The games won.</param>
    /// <param name="remote">The members of the configuration's <c>remote</c> section.</param>
    /// <param name="ads">The members of its <c>ads</c> section.</param>
    public AdsRig(int level = 0, string remote = "", string ads = "")
    {
        string json = $$"""{ "remote": { {{remote}} }, "ads": { {{ads}} } }""";
        PlatformServices.SetUp(SudokuGame.ParseConfiguration(json, HouseAds));
        PlatformServices.Device = Device;
        PlatformServices.CrashReporter = Reports;
        host.Attach(new RemoteConfigManager()).Initialize(null);
        Until(() => RemoteConfigManager.firstUpdate);
        GameFlow_Template.i = new GameFlow { Profile = Player };
        Level = level;
        GEvent_Ads_AdOnIntCheck.RegisterListener(Checks.Add);
    }

    public SwitchableDevice Device { get; } = new();

    public ErrorList Reports { get; } = new();

    public Profile Player { get; } = new() { NewProfile = false };

    public List<GEvent_Ads_AdOnIntCheck> Checks { get; } = [];

    public bool Reported { get; private set; }

    public int Level
    {
        set => Player.LevelHistory = [.. Enumerable.Range(0, value).Select(_ => new LevelProfile { Beated = 1 })];
    }

    /// <summary>The unit that the full-screen placeholder names, or null.</summary>
    public string? AdOnScreen => Shows("HouseAd") ? TextOf("HouseAd/Unit") : null;

    /// <summary>Changes what one unit's later requests get.</summary>
    public static void Supply(string id, AdSupply supply) => PlatformServices.Configuration.Ads.Units[id] = supply;

    /// <summary>Runs the module until it reports, and then long enough for the first loads.</summary>
    public AdsRig Start(float thenPass = 4, AdManager? manager = null)
    {
        AdInitializer.AttachToInitialization();
        host.Attach(manager ?? new AdManager()).Initialize(
            Resources.Load<AdSettings>("AdSettings"), Resources.Load<AdModulesSettings>("AdModules"), () => Reported = true);
        Until(() => Reported, seconds: 2);
        Pass(thenPass);
        return this;
    }

    /// <summary>Puts a tree on a canvas of the usual size.</summary>
    public Node Show(Node tree)
    {
        Stage.Add(new Node("Screen", tree).With(new Canvas(), new CanvasScaler { DesignSize = new(1080, 1920) }));
        Step();
        return tree;
    }

    public void CloseAd(float after = 0)
    {
        Until(() => App.Interruption is not null, seconds: 1);
        Pass(after);
        Tap("HouseAd/Close");
        Step(2);
    }

    public void WatchAd() => CloseAd(after: 3.1f);

    /// <summary>Registers two screens, and checks only the change from the first to the second.</summary>
    public AdManager.CheckResults Change(string from, string to, AdManager.CheckStepParameters steps = AdManager.DefaultAdCheck)
    {
        AdManager.AdCheck_SetScene(from, AdManager.CheckStepParameters.none);
        Checks.Clear();
        var results = AdManager.AdCheck_SetScene(to, steps);
        Step();
        return results;
    }

    internal sealed class SwitchableDevice() : LocalDevice(new DeviceSection()), IDevice
    {
        public new bool HasInternet { get; set; } = true;
    }

    internal sealed class ErrorList : List<string>, ICrashReporter
    {
        public void Log(string message)
        {
        }

        public void LogException(Exception exception) => Add(exception.Message);
    }
}
