namespace Sudoku.Game.Classic.Dialogs.Win;

/// <summary>Counts down while it is shown, and then presses Continue for the player.</summary>
public sealed class NewPopUpWin_AutoContinue : Component
{
    private const float RestAtZero = 0.5f;

    public required NewPopUpWin popupWin { get; init; }
    public required LocalizationText autoText { get; init; }

    /// <summary>The countdown may still fire; clear it to call the countdown off.</summary>
    public bool timing { get; set; }

    protected override void OnEnabled()
    {
        timing = true;
        Run(CountDown(RemoteConfigManager.WIN_POPUP_AUTO_CONTINUE));
    }

    protected override void OnDisabled()
    {
        timing = false;
        StopRoutines();
    }

    private IEnumerable<Wait> CountDown(int seconds)
    {
        Show(seconds);
        for (float left = seconds; left > 0 && timing;)
        {
            yield return Wait.Frame;
            left -= Clock.Delta;
            int whole = Math.Max(0, (int)MathF.Ceiling(left));
            if (whole != seconds)
            {
                Show(seconds = whole);
            }
        }

        yield return Wait.Seconds(RestAtZero);
        if (timing)
        {
            popupWin.ContinueButton();
        }
    }

    private void Show(int seconds) => autoText.Show(Strings.WinAutoContinue, $"{seconds}");
}
