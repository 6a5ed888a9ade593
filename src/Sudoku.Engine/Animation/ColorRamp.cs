namespace Sudoku.Engine.Animation;

/// <summary>Colours spread evenly from 0 to 1, blending into each other.</summary>
public sealed class ColorRamp(params Color[] colors)
{
    public Color Evaluate(float time)
    {
        float place = Maths.Clamp01(time) * (colors.Length - 1);
        int index = (int)place;
        return Color.Lerp(colors[index], colors[Math.Min(index + 1, colors.Length - 1)], place - index);
    }
}
