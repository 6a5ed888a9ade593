/*
 * Fires a hint request that carries HintResponse as its callback, then acts on the answer. The
 * count lives in the session, and the HintOffer on the same node displays it, so whatever changes
 * the count must call UpdateHintStatus afterwards.
 */
using Sudoku.Game.Books.Board.Rules;
using Sudoku.Game.Classic.Hints;

namespace Sudoku.Game.Books.Board.Widgets;

/// <summary>The hint key. It asks the rules for a hint, and with none left turns to its <see cref="HintOffer"/>.</summary>
public sealed class HintButton2 : GC_Satelite, IHintButton
{
    public (int LevelID, int CustomDiff) Level => (currentSession.LevelID, currentSession.CustomGameDiff);

    private HintOffer Offer => Node.Require<HintOffer>();

    public void Hint() => new GEvent_Sudoku2_Gameplay_HintRequest { SyncResponse = HintResponse }.FireEvent();

    public void Rewarded() => Offer.Rewarded();

    public void UpdateHintStatus(int amount) => Offer.UpdateHintStatus(amount);

    /// <summary>
    /// Adds to the session first and then shows the new total: 2 hints and 3 more show as 5.
    /// </summary>
    public void AddHints(int amount)
    {
        currentSession.Hints += amount;
        UpdateHintStatus(currentSession.Hints);
    }

    protected override void Initialize(GEvent_GC_InitializeSatelites info) => UpdateHintStatus(currentSession.Hints);

    private void HintResponse(GameplayManager.HintRequestResponse answer)
    {
        switch (answer)
        {
            case GameplayManager.HintRequestResponse.Success:
                SoundSystem.Play(Sounds.Hint);
                // Nothing is subtracted here; the count is simply read again from the session
                // after the answer.
                UpdateHintStatus(currentSession.Hints);
                break;
            case GameplayManager.HintRequestResponse.RewardedIsNeeded:
                Rewarded();
                break;
            default:
                SoundSystem.Play(Sounds.NoClick);
                break;
        }
    }
}
