using Sudoku.Game;

namespace Sudoku.Tools.Playing;

/// <summary>The whole game without a window. What a player does on each screen is in extension methods beside this class.</summary>
public sealed class GameRun : HeadlessHost
{
    private GameRun(Setup setup, string folder)
    {
        App.Storage = new FolderStorage(folder);
        App.SystemLanguages = [setup.SystemLanguage];
        WallClock.Now = setup.Now ?? WallClock.Now;
        Dice.Seed(setup.Seed);
        Dice.Entropy = new Random(setup.Seed).Next;
        setup.Before?.Invoke();
        string? example = setup.Example is null ? null : Path.Join(AppContext.BaseDirectory, "examples", $"{setup.Example}.json");
        SudokuGame.Start(SudokuGame.ParseConfiguration(setup.Config, example));
    }

    public string Scene => Stage.ActiveScene.Name;

    /// <summary>
    /// Starts the game in a fresh world and hands it over before its first frame. Returning is like a killed process;
    /// <see cref="HeadlessHost.Quit"/> first is like a closed window.
    /// </summary>
    public static void Play(Action<GameRun> play) => Play(new Setup(), play);

    /// <inheritdoc cref="Play(Action{GameRun})"/>
    public static void Play(Setup setup, Action<GameRun> play) => Ask(setup, game =>
    {
        play(game);
        return true;
    });

    /// <summary>Plays for a result, which must be of the standard library's types.</summary>
    public static T Ask<T>(Setup setup, Func<GameRun, T> play)
    {
        using ScratchFolder? scratch = setup.Folder is null ? new ScratchFolder() : null;
        string folder = setup.Folder ?? scratch!.Path;
        return World.Run(() => play(new GameRun(setup, folder)));
    }
}
