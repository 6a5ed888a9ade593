namespace Sudoku.Game.Ads.Policy.Resuming;

/// <summary>Builds the <see cref="AppMaximizedPausePanel"/>: a spinner on a cover that hides and blocks the board.</summary>
public static class ResumeAdScreen
{
    /// <summary>Belongs last on the classic scene's canvas.</summary>
    public static Node Build(Func<bool> isLevelInPlay) =>
        new Node("AppMaximized",
                new Node("Waiting", Ring(Tone.Locked, share: 1), Ring(Tone.Levels, share: 0.3f).As(out var spinner))
                    .With(new Image(), new Tinted { Tone = Tone.Background })
                    .Hidden()
                    .As(out var panel))
            .With(new AppMaximizedPausePanel { PausePanel = panel, iconLoading = spinner, IsLevelInPlay = isLevelInPlay });

    private static Node Ring(Tone tone, float share) =>
        new Node("Ring")
            .With(new Image { Radius = Image.Pill, Outline = 16, FillOrigin = FillOrigin.Around, FillAmount = share })
            .With(new Tinted { Tone = tone })
            .Sized(180);
}
