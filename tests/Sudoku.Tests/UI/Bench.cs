using Sudoku.Game.Presentation.Languages;
using Sudoku.Game.Presentation.Sound;
using Sudoku.Game.UI.Kit;

namespace Sudoku.Tests.UI;

/// <summary>An empty screen with sound and English texts, and nothing else of the game.</summary>
internal sealed class Bench : HeadlessHost
{
    private Bench()
    {
        Localization.Initialize(null, LanguageId.English, isNewProfile: false, null);
        Stage.Keep(new Node("Sound").With(new SoundStore(), out var store).With(new SoundSystem(), out var system));
        store.Initialize(Resources.Load<SoundStoreSettings>(SoundStore.prefsPathFromResources));
        system.Initialize(null, store);
    }

    public Node Layer { get; } = Stage.Keep(Make.Layer("Bench", Layers.Screen));

    /// <summary>What the test's listeners have noted.</summary>
    public List<string> Heard { get; } = [];

    public List<string> Errors => [.. Logged.Where(entry => entry.Level == LogLevel.Error).Select(entry => entry.Message)];

    public static void Run(Action<Bench> test) => World.Run(() => test(new Bench()));

    public static bool Plays(string alias) => SoundSystem.i!.IsPlayingSound(alias);

    public Action Note(string what) => () => Heard.Add(what);

    public Node Show(Node node)
    {
        Layer.Add(node);
        Step();
        return node;
    }

    /// <summary>Checks all that was noted since the last check.</summary>
    public void Expect(params string[] expected)
    {
        Assert.Equal(expected, Heard);
        Heard.Clear();
    }
}
