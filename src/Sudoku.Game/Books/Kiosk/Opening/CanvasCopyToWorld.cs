namespace Sudoku.Game.Books.Kiosk.Opening;

/// <summary>Gives a canvas that stands in the world the size and scale of one on the screen.</summary>
public sealed class CanvasCopyToWorld : Component
{
    private bool setUp;

    public CanvasScaler? target { get; init; }

    protected override void OnLateUpdate()
    {
        if (!setUp && target is not null && Node.Get<Canvas>() is { } canvas)
        {
            Log.Info($"ScaleFactor is {target.Factor}");
            if (canvas.Mode == CanvasMode.World)
            {
                Log.Info($"size is {target.Node.Size}");
                (Node.Size, Node.Scale) = (target.Node.Size, target.Node.Scale);
            }
        }

        setUp = true;
    }
}
