/*
 * Plays as a veteran and measures scene changes, page openings, work on the profile and heap
 * growth. AsVeteran prepares the game for each benchmark. Change and Page describe one trip, and
 * Repeat makes that trip several times in one game and window. The times combine real work with
 * waiting, since WaitFor counts a quick frame as a full frame's length.
 */
using Sudoku.Game.Books.Kiosk;
using Sudoku.Game.Books.Sessions;
using Sudoku.Game.Flow;
using Sudoku.Game.Flow.Loading;
using Sudoku.Game.Flow.Profiles;
using Sudoku.Game.Progress.Quests.Screens;
using Sudoku.Game.UI.PopUps;

namespace Sudoku.Tools.Benchmarks;

/// <summary>Getting from screen to screen, as the player whose profile is the largest there can reasonably be.</summary>
internal static class ScreenBenchmarks
{
    private const double Budget = 300;
    private const int Runs = 15;

    public static IEnumerable<Benchmark> All =>
    [
        Change("home", SceneNames.Menu),
        Change("the level list", SceneNames.Levels),
        Change("the paged map", SceneNames.Levels, "level-map"),
        Change("the free map", SceneNames.Levels, "level-map-free"),
        Change("the calendar", SceneNames.Calendar),
        Change("the kiosk", SceneNames.Kiosk),
        Change("the badges", SceneNames.Badges),
        Change("a level", () => GameFlow_Template.i.GoToGame(Veteran.Levels)),
        Change("a Killer board", () => KioskManager.GoToGame(GameModeEnum.Kiosk_Killer)),
        Page("the quests", "Home/Quests", QuestsPage.Alias),
        Page("the statistics", "Home/Statistics", PopUp.STATS_POPUP),
        new("Veteran: saving the profile", () => AsVeteran(null, _ => Benchmark.Time(40, _ => Profile.instance.Save())))
        {
            MedianBudget = 30,
        },
        new("Veteran: enciphering the profile", () => AsVeteran(null, _ => Ciphering(decipher: false))),
        new("Veteran: deciphering the profile", () => AsVeteran(null, _ => Ciphering(decipher: true))),
        new("Veteran: heap growth over 200 scene changes", () => AsVeteran(null, Growth)) { Unit = "MB", PeakBudget = 1 },
    ];

    /// <summary>
    /// The flow's instance is looked up when the request runs, not when the list of benchmarks is
    /// built, as no game need exist by then.
    /// </summary>
    private static Benchmark Change(string name, string scene, string? example = null) =>
        Change(name, () => GameFlow_Template.i.ChangeScene(scene), example);

    private static Benchmark Change(string name, Action request, string? example = null) =>
        Repeat($"Veteran: scene change to {name}", example, (game, window) =>
        {
            // Each trip starts from home, and getting there isn't timed.
            game.GoHome();
            // The request's own time is added to the wait after it. A missing loading screen
            // doesn't match the pattern, so it counts as still loading.
            return Benchmark.Time(request)
                + window.WaitFor(() => LoadingScreenManager_Template.instance is { isLoading: false });
        });

    private static Benchmark Page(string name, string button, string alias) =>
        Repeat($"Veteran: opening {name}", null, (game, window) =>
        {
            game.GoHome();
            // Click runs the frame of the press untimed and only reports the release, so the wait
            // begins with the frame that takes up the release.
            window.Click(game.Find(button));
            return window.WaitFor(() => PopUp.IsAdvancedPopUpActive(alias)) + window.Frame();
        });

    private static Benchmark Repeat(string name, string? example, Func<GameRun, PretendWindow, double> once) =>
        new(name, () => AsVeteran(example, game =>
        {
            using PretendWindow window = new(game);
            // The spread makes all the trips here, before the window is disposed.
            return [.. Enumerable.Range(0, Runs).Select(_ => once(game, window))];
        }))
        { MedianBudget = Budget };

    /// <summary>
    /// The clock is set to the veteran's own day, so the profile doesn't age with the date of the
    /// run.
    /// </summary>
    private static double[] AsVeteran(string? example, Func<GameRun, double[]> sample) =>
        GameRun.Ask(new Setup { Example = example, Config = FlowVerbs.StartAtHome, Now = Veteran.Today }, game =>
        {
            game.StartAsVeteran();
            return sample(game);
        });

    /// <summary>The save files' cipher alone, over the profile's JSON as a save writes it, both ways.</summary>
    private static double[] Ciphering(bool decipher)
    {
        // Both inputs are made once beforehand, so the timed runs hold the cipher and not the
        // writing of the JSON.
        string json = Json.Write(Profile.instance);
        byte[] bytes = Data.Encrypt(json)!;
        return Benchmark.Time(200, run =>
        {
            if (decipher)
            {
                _ = Data.Decrypt(bytes);
            }
            else
            {
                _ = Data.Encrypt(json);
            }
        });
    }

    private static double[] Growth(GameRun game)
    {
        using PretendWindow window = new(game);
        Action[] round =
        [
            game.GoHome,
            () => game.Reach(SceneNames.Levels),
            () => game.EnterLevel(Veteran.Levels),
            game.GoHome,
            () => game.Reach(SceneNames.Calendar),
            () => game.Reach(SceneNames.Badges),
            () => game.Reach(SceneNames.Kiosk),
            () => game.EnterBook(GameModeEnum.Kiosk_Killer),
        ];
        // The first 40 changes let caches fill before the baseline. The round has 8 steps, so 40
        // and 200 are 5 and 25 whole rounds, and both readings are taken on the Killer board.
        // Another count could compare different scenes.
        double before = HeapAfter(40);
        return [HeapAfter(200) - before];

        double HeapAfter(int changes)
        {
            for (int change = 0; change < changes; change++)
            {
                round[change % round.Length]();
                window.Frame();
            }

            // Messages logged along the way would otherwise count as growth. The forced collection
            // then leaves only what is still reachable.
            game.Logged.Clear();
            return GC.GetTotalMemory(forceFullCollection: true) / 1e6;
        }
    }
}
