namespace Sudoku.Game.Services.Attribution;

/// <summary>Tells the started attribution service when the application pauses and resumes.</summary>
public sealed class AttributionRuntime : Component
{
    public static bool IsEditor => false;

    protected override void OnPause(bool paused)
    {
        if (paused)
        {
            PlatformServices.Attribution.Pause();
        }
        else
        {
            PlatformServices.Attribution.Resume();
        }
    }
}
