namespace Sudoku.Game.UI.Adaptation;

/// <summary>Keeps to the safe area on a node that has no canvas of its own.</summary>
public sealed class SafeAreaHelper_noCanvas : SafeAreaFitter<SafeAreaHelper_noCanvas>
{
    /// <summary>Gives the node's aspect fitter the screen's proportions first.</summary>
    public bool adaptAspectRatio { get; set; }

    protected override Vector2 ReferenceSize => Screen.Size;

    protected override void OnStart()
    {
        if (adaptAspectRatio && Node.Get<AspectFitter>() is { } fitter)
        {
            fitter.Ratio = Screen.Width / Screen.Height;
            LayoutPass.Force();
        }

        base.OnStart();
    }
}
