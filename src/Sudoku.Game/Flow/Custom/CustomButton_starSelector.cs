namespace Sudoku.Game.Flow.Custom;

/// <summary>Shows on a difficulty's button the stars that winning it earns, where custom games earn any.</summary>
public sealed class CustomButton_starSelector : GrowingStarRow
{
    public int Diff { get; init; } = CustomGameManager.Medium;

    protected override void OnEnabled()
    {
        RemoveAllStars();
        var stars = RemoteConfigManager.CustomDiff.StarsInCustom ? CustomGameManager.GetStars(Diff) : 0;
        for (var shown = 0; shown < stars; shown++)
        {
            GetStar();
        }
    }
}
