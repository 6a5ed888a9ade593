/*
 * Brings the statistics lists to their tops for a shared picture and then puts each back where the
 * player had it; without a Share instance it does nothing.
 */
using Sudoku.Game.Services.Sharing;

namespace Sudoku.Game.Progress.Statistics;

/// <summary>Shares a picture of the statistics, taken from the top of their lists.</summary>
public sealed class StatsShare : Component
{
    public required Node ScreenShotTargetRT { get; init; }
    public required Node[] deactivateObjects { get; init; }
    public required Node[] activateObjects { get; init; }
    public required ScrollView[] scrollRectsToGoUp { get; init; }

    public void ShareStats()
    {
        if (Share.i is { } share)
        {
            Run(ShowTopsForOneFrame());
            share.ShareArea(
                ScreenShotTargetRT, Strings.ShareStats, Share.ShareOriginEnum.Statistics, deactivateObjects, activateObjects);
        }
    }

    private IEnumerable<Wait> ShowTopsForOneFrame()
    {
        // Read before the next step overwrites them with 1, the top.
        var positions = Array.ConvertAll(scrollRectsToGoUp, list => list.VerticalPosition);
        Array.ForEach(scrollRectsToGoUp, list => list.VerticalPosition = 1);
        // The lists stay up through the end of this frame and into the next, so that the old
        // positions do not return before the picture.
        yield return Wait.EndOfFrame;
        yield return Wait.Frame;
        foreach (var (list, position) in scrollRectsToGoUp.Zip(positions))
        {
            list.VerticalPosition = position;
        }
    }
}
