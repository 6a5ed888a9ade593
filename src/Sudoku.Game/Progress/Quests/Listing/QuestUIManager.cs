using Sudoku.Game.Ads.Policy;
using Sudoku.Game.UI.Panels;

namespace Sudoku.Game.Progress.Quests.Listing;

/// <summary>The quest list with a fade, and with the banner brought back as it closes.</summary>
public sealed class QuestUIManager : QuestUIManager_Template
{
    public required FadePopUp _fadePopUp { get; init; }
    public float _timeToFade { get; init; } = 0.5f;

    /// <summary>Opens the active list afresh with a fade.</summary>
    public void Enable()
    {
        Open();
        AdManager.Banner_Hide();
        _fadePopUp.FadeTo(0, 1, _timeToFade, After: () => Clickable = true);
    }

    public override void ClosePopUp()
    {
        if (Clickable)
        {
            Clickable = false;
            _fadePopUp.FadeTo(1, 0, _timeToFade, After: Blink);
        }
    }

    protected override void OnEnabled()
    {
        _fadePopUp.SetAlpha(1);
        base.OnEnabled();
    }

    /// <summary>Leaves behind the scene's full-screen layer, where there is one, and lifts that again.</summary>
    private void Blink()
    {
        if (FadeCanvas.i is not { } layer)
        {
            Leave();
            return;
        }

        layer.FadeTo(0, 1, _timeToFade, () =>
        {
            Leave();
            layer.FadeTo(1, 0, _timeToFade);
        });
    }

    private void Leave()
    {
        Node.Active = false;
        AdManager.Banner_Show();
    }
}
