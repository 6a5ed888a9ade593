/*
 * Checks how modules start at boot, what a failed or inactive one holds up, how queued work
 * reaches the main thread, and which instance of a singleton stays. Two tests start the real game
 * through SudokuGame.Start; the others build a CoreRun and step its frames by hand. Where modules
 * are made for a test, they are registered and listed before AddController, and the outcome is
 * read from static members of ZorvekController and ZorvekContext.
 */
using Sudoku.Game;

namespace Sudoku.Tests.Core;

public sealed class StartUpTests
{
    [Fact]
    public void The_game_boots_offline_with_every_module_after_its_dependencies() => World.Run(() =>
    {
        HeadlessHost host = new();
        App.Storage = new MemoryStorage();
        SudokuGame.Start(SudokuGame.ParseConfiguration("""{"device":{"online":false}}"""));
        host.Until(() => ZorvekContext.AllZorveksFinished, seconds: 2);

        var ready = ZorvekController.ZorveksReady;
        Assert.Contains(TimeSystemInitialize.Name, ready);
        // A dependency that is not in the ready list has index -1 and passes, so this checks order
        // alone. A link without an initializer is skipped.
        Assert.All(ready, name => Assert.All(
            ZorvekController.GetZorvekLink(name) is { Initializer: not null } link ? link.Dependencies : [],
            dependency => Assert.True(ready.IndexOf(dependency) < ready.IndexOf(name), $"{name} before {dependency}")));
    });

    [Fact]
    public void Requireds_come_first_and_the_controller_leaves_its_node_behind() => World.Run(() =>
    {
        CoreRun run = new();
        List<float> progress = [];
        ZorvekContext.OnProgressBar += progress.Add;
        ZorvekInitParameters? slow = null;
        // Unlisted is unknown and OnlyListed is inactive, yet neither blocks Last. What it waits
        // for is Slow, which is required and has not called back.
        Module.Register("Last", required: false, ["Requireds", "Unlisted", "OnlyListed"], p => p.Callback());
        // Keeping the parameters instead of calling back lets the test choose the moment at which
        // Slow becomes ready.
        Module.Register("Slow", required: true, [], p => slow = p);
        run.Links.Add(new("OnlyListed", active: false, required: true, "Z", [], needsInitialization: false));
        run.Links.Add(new("Unregistered", active: true, required: true, "Z", []));
        var controller = run.AddController();

        run.Step(5);
        Assert.Equal(["Unregistered"], ZorvekController.ZorveksReady);
        Assert.False(ZorvekContext.RequiredZorveksReady);

        // The second call must change nothing: Slow appears once in the list below and progress
        // stops at 1. The required flag turns true within the call, while Last needs one more
        // frame.
        slow!.Callback();
        slow.Callback();
        Assert.True(ZorvekContext.RequiredZorveksReady);
        run.Step();
        Assert.Equal(["Unregistered", "Slow", "Last"], ZorvekController.ZorveksReady);
        // Unregistered, Slow and Last count, so each adds a third. OnlyListed needs no
        // initialization and is left out of the total.
        Assert.Equal([0, 1 / 3f, 2 / 3f, 1], progress);
        Assert.True(ZorvekContext.AllZorveksFinished && controller.IsDestroyed && slow.hostObject.Exists());
    });

    [Fact]
    public void A_module_that_throws_or_is_switched_off_holds_up_only_its_dependants() => World.Run(() =>
    {
        CoreRun run = new();
        // The inactive listed link prevails over the active one that Register makes under the same
        // name, so Off does not become ready and AfterOff keeps waiting.
        run.Links.Add(new("Off", active: false, required: false, "Z", []));
        Module.Register("Off", required: false, [], p => p.Callback());
        Module.Register("Throws", required: false, [], _ => throw new InvalidOperationException("now"));
        // This exception comes out of the settings callback, not out of Initialize itself. The
        // missing asset arrives as null, which formats as nothing, so the message reads "no
        // asset".
        Module.Register("ThrowsLater", required: false, [], p =>
            p.SettingsAssetLoaderHelper<TimeSystemSettings>("Missing", asset =>
                throw new InvalidOperationException($"no {asset}asset")));
        Module.Register("AfterOff", required: false, ["Off"], p => p.Callback());
        Module.Register("AfterThrows", required: false, ["Throws"], p => p.Callback());
        Module.Register("Free", required: false, [], p => p.Callback());
        run.AddController();
        run.Step(10);

        Assert.Equal(["Free"], ZorvekController.ZorveksReady);
        Assert.False(ZorvekContext.AllZorveksFinished);
        Assert.Equal(
            ["The Zorvek Throws has Failed to Initialize: now", "The Zorvek ThrowsLater has Failed to Initialize: no asset"],
            run.Logged.Select(entry => entry.Message.Split('\n')[0]));
    });

    [Fact]
    public void The_settings_repeat_no_module_and_drop_none_of_its_own_dependencies() => World.Run(() =>
    {
        _ = new HeadlessHost();
        App.Storage = new MemoryStorage();
        SudokuGame.Start(SudokuGame.LoadConfiguration());

        var links = ZorvekController.mySettings!.Links!;
        Assert.Distinct(links.Select(link => link.ZorvekName));
        // Except runs from the initializer's own dependencies to the listed ones: the settings may
        // add dependencies but not lose any.
        Assert.All(links, link => Assert.Empty(link.Initializer?.Link.Dependencies.Except(link.Dependencies) ?? []));
    });

    [Fact]
    public void Queued_work_waits_for_the_dispatcher_and_survives_a_failing_entry() => World.Run(() =>
    {
        CoreRun run = new();
        List<string> done = [];
        Thread worker = new(() =>
            ZorvekDeviceUtils.ThreadDispatcher_Enqueue(() => done.Add($"main {ZorvekDeviceUtils.IsMainThread}")));
        worker.Start();
        // Joining the worker fixes the order of the queue: its entry stands before the one that
        // fails.
        worker.Join();
        ZorvekDeviceUtils.ThreadDispatcher_Enqueue(() => throw new InvalidOperationException());
        ZorvekDeviceUtils.ThreadDispatcher_Enqueue(() => ZorvekDeviceUtils.ThreadDispatcher_Enqueue(() => done.Add("nested")));
        run.Step(3);
        Assert.Empty(done);

        // The entries run only once StartModules has been called. By the time the exception
        // reaches the test, the entry after the failing one, and the one it queued in turn, must
        // have run too.
        Assert.Throws<InvalidOperationException>(() => run.StartModules().Step(3));
        Assert.Equal(["main True", "nested"], done);
    });

    [Fact]
    public void Each_kind_of_singleton_keeps_the_right_one_of_two() => World.Run(() =>
    {
        CoreRun run = new();
        Assert.Null(Chosen.i);
        Assert.Same(AddTwo(() => new Chosen()).Second, Chosen.i);
        Assert.Same(AddTwo(() => new Early()).First, Early.i);

        var (first, second) = AddTwo(() => new Lasting());
        Stage.Define("Next", () => []);
        Stage.Load("Next");
        run.Step(2);
        Assert.Same(first, Lasting.i);
        Assert.True(second.IsDestroyed);

        var early = Early.i!;
        // Once its holder is destroyed, the singleton must not go on handing out the dead
        // instance.
        early.Node.DestroyNow();
        Assert.NotSame(early, Early.i);

        // Tuple elements are evaluated from left to right, so First is attached before Second. The
        // factory gives each node a component of its own.
        static (T First, T Second) AddTwo<T>(Func<T> make) where T : Component =>
            (Stage.Add(new Node("First")).Attach(make()), Stage.Add(new Node("Second")).Attach(make()));
    });

    private sealed class Chosen : Singleton<Chosen>;

    private sealed class Early : SingletonNonPersistant<Early>;

    private sealed class Lasting : SingletonPersistant<Lasting>;

    /// <summary>
    /// A module whose behaviour is the action given to it. It becomes ready when Callback is called
    /// on its parameters, at once or later, and an exception in the action leaves through
    /// Initialize.
    /// </summary>
    private sealed class Module(ZorvekLinker link, Action<ZorvekInitParameters> start) : ZorvekInitializer
    {
        public override ZorvekLinker Link => link;

        public static void Register(string name, bool required, string[] dependencies, Action<ZorvekInitParameters> start) =>
            AttachToZorvekInitialization(name, new Module(new(name, active: true, required, "Z", dependencies), start));

        public override void Initialize(ZorvekInitParameters parameters) => start(parameters);
    }
}
