/*
 * Lays out one shelf entry and wires its buttons. Build makes the cover stand, the counter row and
 * all three buttons, and Claims ties the open button to a RewardPanel. These pieces then go into a
 * KioskUIButton, whose methods become the click handlers, so the order is pieces, entry, handlers.
 * Which button is seen is decided later, by the entry's SetPanels.
 */
using Sudoku.Game.Ads.Policy;
using Sudoku.Game.Ads.Policy.Rewards;
using Sudoku.Game.Books.Kiosk.Covers;
using Sudoku.Game.Flow;

namespace Sudoku.Game.Books.Kiosk.Shelves;

/// <summary>Builds one book's place in the kiosk, named after its mode: a cover with buttons below it.</summary>
public static class ShelfEntry
{
    private const float Width = 336;
    /// <summary>
    /// Centres the buttons under the cover: a book 300 wide would leave (336 - 300) / 2 = 18 on
    /// each side.
    /// </summary>
    private const float Margin = (Width - BookLook.Width) / 2;
    private const float CounterHeight = 108;
    private const float ButtonHeight = 108;

    public static Node Build(GameModeEnum mode, float plankHeight)
    {
        // Left empty here: KioskUIButton spawns the cover into it and gives it to the opening
        // animation as the place the book comes from.
        var stand = new Node("Stand").Place(Anchor.Top, 0, 0, BookLook.Width, BookLook.Height);
        // The info button is as wide as the row is high, which makes it square.
        var counter = Make.Row("Status", 4,
            Make.Value("Counter", TextLook.Strong.In(Tone.Quiet)).Having(out Label count),
            Make.IconButton("Info", Art.Info, Tone.Quiet).Wide(CounterHeight).As(out var info));
        var buttons = Make.Column("Buttons", 16,
            Make.PrimaryButton("Play", Strings.Play, Tone.Books).Tall(ButtonHeight).As(out var play),
            OpenButton().As(out var open),
            PriceButton(out var price, out var currency).As(out var buy));
        var claims = Claims(open, out var reward);

        var entry = new KioskUIButton
        {
            gameMode = mode,
            visualPanel = stand,
            levelCounterText = count,
            playButton = play,
            rewardedPP = open,
            currencyPP = buy,
            rewardPanel = reward,
            curCostText = price,
            curCostImg = currency,
        };
        info.WhenClicked(entry.ShowKioskInfo);
        play.WhenClicked(entry.GoToGame);
        open.WhenClicked(entry.ViewRewarded);
        buy.WhenClicked(entry.PurchaseCurrencyButtonClicked);

        // Measured from the top of the entry: the cover, the plank and a gap of 4. The plank's
        // height comes from KioskScene, which draws it, so that the counter clears it.
        var below = BookLook.Height + plankHeight + 4;
        return new Node($"{mode}",
                stand,
                counter.Top(below, CounterHeight).Moved(12, 0),
                buttons.Fill(Margin, below + CounterHeight, Margin, 0),
                claims)
            .With(entry)
            .Wide(Width);
    }

    /// <summary>
    /// Claims finds the spinner by the name "Loading", so the two must change together. The video
    /// icon is left out when there are no ads.
    /// </summary>
    private static Node OpenButton() =>
        Make.PrimaryButton("Open", Strings.OpenBook, Tone.Books, AdManager.NoAds ? null : Art.Video)
            .Add(Make.Spinner("Loading", Tone.OnAccent).Hidden())
            .Tall(ButtonHeight);

    /// <summary>
    /// The picture starts without a sprite; SetCurrency gives it one, or hides it.
    /// </summary>
    private static Node PriceButton(out Label price, out Image currency) => Make.Card("Buy", Tone.Card, Image.Pill)
        .Add(Make.Row("Content", 14,
            Make.Picture("Currency", null).Having(out currency).Wide(60),
            Make.Value("Price", TextLook.Button.In(Tone.Books)).Having(out price)))
        .Tall(ButtonHeight)
        .Pressable();

    /// <summary>A book is never given for nothing, so the reward panel's plain claim stays out of sight.</summary>
    private static Node Claims(Node open, out RewardPanel panel)
    {
        // Built although hidden, because the panel is handed this button and both of its children.
        var plain = new Node("Plain", new Node("Claim").As(out var claim), new Node("Continue").As(out var goOn))
            .Pressable().Hidden();
        panel = new RewardPanel
        {
            RewardedButton = open.Require<TButton>(),
            NormalButton = plain.Require<TButton>(),
            Normal_Claim_GO = claim,
            Normal_Continue_GO = goOn,
            UILoadingGO = open.Child("Loading"),
            UINotLoading = open.Child("Content"),
        };
        return new Node("RewardPanel", plain).With(panel);
    }
}
