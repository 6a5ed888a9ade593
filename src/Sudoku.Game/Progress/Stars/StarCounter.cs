namespace Sudoku.Game.Progress.Stars;

/// <summary>The star total as a tool bar shows it.</summary>
public static class StarCounter
{
    /// <param name="listens">Jumps to every new total. Otherwise its <see cref="StarDisplay"/> waits to be told.</param>
    public static Node Build(bool listens = true)
    {
        var counter = Make.StarAmount("StarTotal");
        var amount = counter.Child("Amount")!.Require<Label>();
        return counter.With(new StarDisplay { myText = amount, listenToEvent = listens });
    }
}
