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
        // WIRE(services): if (Stage.Find<Share>() is not { } share) { return; }
        Run(ShowTopsForOneFrame());
        // WIRE(services): var title = Localization.Translate(Strings.GameName);
        // WIRE(services): var text = Localization.Translate(Strings.ShareStats, Linker_Template.i?.AndroidBrowserURL ?? "");
        // WIRE(services): share.ShareScreenshot(deactivateObjects, activateObjects, title, title, text, ScreenShotTargetRT, isWorldPoint: true);
        new GameEvents.GEvent_Share { Origen = Share.ShareOriginEnum.Statistics }.FireEvent();
    }

    private IEnumerable<Wait> ShowTopsForOneFrame()
    {
        var positions = Array.ConvertAll(scrollRectsToGoUp, list => list.VerticalPosition);
        Array.ForEach(scrollRectsToGoUp, list => list.VerticalPosition = 1);
        yield return Wait.EndOfFrame;
        yield return Wait.Frame;
        foreach (var (list, position) in scrollRectsToGoUp.Zip(positions))
        {
            list.VerticalPosition = position;
        }
    }
}
