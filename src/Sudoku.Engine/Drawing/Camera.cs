namespace Sudoku.Engine.Drawing;

/// <summary>An orthographic view of the world, centred on its node.</summary>
public sealed class Camera : Component
{
    private static readonly List<Camera> Live = [];

    /// <summary>The camera that was enabled last.</summary>
    public static Camera? Main => Live.Count > 0 ? Live[^1] : null;

    /// <summary>Half the height of the view, in world units.</summary>
    public float HalfHeight { get; set; } = 5;

    public float HalfWidth => HalfHeight * Screen.Width / Screen.Height;
    public float PixelsPerUnit => Screen.Height / (2 * HalfHeight);

    public Matrix3x2 WorldToScreen => Matrix3x2.CreateTranslation(-Node.WorldPosition)
        * Matrix3x2.CreateScale(PixelsPerUnit) * Matrix3x2.CreateTranslation(Screen.Size / 2);

    private Matrix3x2 shown;

    public Vector2 ToScreen(Vector2 world) => Vector2.Transform(world, WorldToScreen);

    public Vector2 ToWorld(Vector2 screen) => (screen - Screen.Size / 2) / PixelsPerUnit + Node.WorldPosition;

    internal void InvalidateIfMoved()
    {
        if (shown != WorldToScreen)
        {
            shown = WorldToScreen;
            Screen.Invalidate();
        }
    }

    protected override void OnEnabled() => Live.Add(this);

    protected override void OnDisabled() => Live.Remove(this);
}
