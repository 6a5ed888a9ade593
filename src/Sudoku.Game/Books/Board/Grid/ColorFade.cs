namespace Sudoku.Game.Books.Board.Grid;

/// <summary>Eases one graphic from colour to colour. A new colour takes over from wherever the last fade has got to.</summary>
public sealed class ColorFade(Component owner, Graphic graphic)
{
    public const float Seconds = 0.15f;

    private Routine? running;

    public void To(Color target)
    {
        running?.Stop();
        Color start = graphic.Color;
        if (start != target)
        {
            running = owner.Run(Steps.Over(Seconds, t => graphic.Color = t < 1 ? Color.Lerp(start, target, t) : target));
        }
    }

    public void Jump(Color target)
    {
        running?.Stop();
        graphic.Color = target;
    }
}
