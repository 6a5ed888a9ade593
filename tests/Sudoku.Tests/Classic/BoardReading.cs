using Sudoku.Game.Classic.Board;
using Sudoku.Game.Presentation.Sound;

namespace Sudoku.Tests.Classic;

/// <summary>What a player sees and hears of the classic board.</summary>
internal static class BoardReading
{
    /// <summary>Plays the easy first puzzle, whose cells (1, 0) and (2, 0) are always empty, with (1, 0) selected.</summary>
    public static void OnEasyPuzzle(Action<GameRun> play, Setup? setup = null) => GameRun.Play(setup ?? new Setup(), game =>
    {
        game.PassFirstQuestion(easy: true);
        game.TapCell(1, 0);
        play(game);
    });

    public static Setup Remote(string members, string? example = null) =>
        new() { Example = example, Config = $$"""{ "remote": { {{members}} } }""" };

    public static string Notes(this GridPosition cell) => string.Concat(cell.notationsText.Select(note => note.Text));

    public static string Errors(this GameRun game) => game.TextOf("ErrorCounter");

    public static bool Hears(this GameRun game, string alias) => SoundSystem.i!.IsPlayingSound(alias);

    public static void Note(this GameRun game, GridPosition cell, int digit)
    {
        game.Tap("Actions/Notes");
        game.Enter(cell, digit);
        game.Tap("Actions/Notes");
    }

    /// <summary>The cells with that background, as "x,y" in reading order.</summary>
    public static string[] CellsIn(this GameRun game, Color color) => game.CellsWhere(cell => cell.GetBGColor() == color);

    public static string[] CellsWhere(this GameRun game, Func<GridPosition, bool> test) =>
        [.. game.BoardCells().Where(test).Select(cell => $"{cell.xPosition},{cell.yPosition}")];

    /// <summary>Draws the screen once, then holds that the frames after it draw nothing and allocate nothing.</summary>
    public static void AssertStill(this GameRun game)
    {
        using var surface = SkiaSharp.SKSurface.Create(new SkiaSharp.SKImageInfo(54, 96));
        Renderer.Draw(surface.Canvas, Viewport.Fit(54, 96));
        Assert.Equal(0, Engine.Allocation.Of(() => game.Pass(3)));
        Assert.False(Screen.NeedsDrawing);
    }
}
