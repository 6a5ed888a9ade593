/*
 * Builds the hint key and binds its looks to its behaviour. The tags are made while the key's
 * arguments are evaluated, and their out variables hand the same nodes and labels to HintOffer,
 * which later shows and hides them. The key node ends up carrying both that face and the board's
 * button, and a tap runs the button's Hint.
 */
using Sudoku.Game.Ads.Core;
using Sudoku.Game.Classic.Looks;

namespace Sudoku.Game.Classic.Hints;

/// <summary>Builds the hint key of either board.</summary>
public static class HintKey
{
    public static Node Build<T>(T button)
        where T : Component, IHintButton
    {
        Node key = KeyLook.Action("Hint", Art.Hint, Strings.Hint,
            KeyLook.Loading("Loading", Tone.Levels, out Node ring).As(out Node loading),
            KeyLook.CountTag("Count", Tone.Levels, out Label countText).As(out Node count),
            KeyLook.OfferTag("Offer", Tone.Levels, withAds: !AdManager_Template.NoAds, out Label? offerText)
                .Hidden().As(out Node offer),
            KeyLook.BonusTag("Bonus", out Node gold, out LocalizationText bonusText).Hidden().As(out Node bonus));
        HintOffer face = new()
        {
            Button = button,
            myTButton = key.Require<TButton>(),
            HintPanel = count,
            TextAd = countText,
            AdPanel = offer,
            AdText = offerText,
            HiTier_GoldImage = gold,
            HiTier_Goldx3Panel = bonus,
            HiTier_x3Text = bonusText,
            LoadingGO = loading,
            LoadingIMG_RT = ring,
        };
        return key.With(face, button).WhenTapped(button.Hint);
    }
}
