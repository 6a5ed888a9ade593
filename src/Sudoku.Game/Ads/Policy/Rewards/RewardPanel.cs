/*
 * Runs one offer at a time, from an Initialize overload to a single call of the owner's callback.
 * The overloads all end in Offer, which listens to SmartRewardedVideo, starts a load if needed and
 * fills in the texts and images. A plain press goes straight to ClosePanel. An ad press shows the
 * ad or waits for it, and the reward event then leads to ClosePanel with the larger claim.
 * ClosePanel first withdraws the offer, which restores the look and drops the listeners, and then
 * answers the owner.
 */
using Sudoku.Game.UI.Images;
using RewardType = Sudoku.Game.Ads.Policy.Rewards.SmartRewardedVideo.RewardType;

namespace Sudoku.Game.Ads.Policy.Rewards;

/// <summary>
/// The content of a reward pop-up: a plain claim, and one paid with an ad. It answers its owner once, and leaves hiding
/// itself to the owner. A builder binds the presses to <see cref="NormalClicked"/> and <see cref="RewardButtonClicked"/>.
/// </summary>
public class RewardPanel : Component
{
    /// <summary>
    /// The longest wait for an ad after a press. When it runs out, ShowWhenLoaded makes one last
    /// try to show and then reports an error.
    /// </summary>
    private const float LoadWaitSeconds = 4;

    /// <summary>The colours of the graphics that are grey now.</summary>
    private readonly Dictionary<Graphic, Color> oldColors = [];

    private int _myReward;
    private int _myNormalAmount;
    private Claimed? _callback;
    /// <summary>
    /// Tells a close that follows a reward from one that came too early. Each press and each new
    /// offer sets it back.
    /// </summary>
    private bool userRewarded;

    /// <summary>Hands the owner what the player has claimed.</summary>
    public delegate void Claimed(int amount, bool wasRewarded);

    public event Action? OnRewardedClicked;
    public event Action? OnNormalClicked;

    /// <summary>No ad could be had: the device is offline, or none loaded in time.</summary>
    public event Action? OnVideoError;

    /// <summary>The ad was closed before it paid, or failed to show.</summary>
    public event Action? OnClosedWithoutReward;

    public event Action? UI_Loading;
    public event Action? UI_NotLoading;

    public required TButton RewardedButton { get; init; }
    public required TButton NormalButton { get; init; }
    public IReadOnlyList<TButton> ExtraInteractableButtons { get; init; } = [];
    public TButton? BackPopUpButton { get; init; }
    public Label? RewardAmountText { get; init; }
    public Label? NormalAmountText { get; init; }
    public Image? CurrencyImage_Normal { get; init; }
    public Image? CurrencyImage_Rewarded { get; init; }

    /// <summary>The plain button's face when it claims something.</summary>
    public required Node Normal_Claim_GO { get; init; }

    /// <summary>The plain button's face when only the ad pays.</summary>
    public required Node Normal_Continue_GO { get; init; }

    public IReadOnlyList<Graphic> UI_To_greyout { get; init; } = [];
    public IReadOnlyList<Graphic> UI_To_greyout_dark { get; init; } = [];
    public Color GreyColor { get; init; } = new(0.75f, 0.75f, 0.75f);
    public Color GreyColor_Dark { get; init; } = new(0.45f, 0.45f, 0.45f);
    public Node? UILoadingGO { get; init; }
    public Node? UINotLoading { get; init; }

    public string Analytics_Origin { get; private set; } = "Chest";

    public int? RouletteID { get; set; }

    /// <summary>
    /// Setting this passes the value on to every button of the panel, and the ones that were not
    /// supplied are skipped.
    /// </summary>
    public bool interactable
    {
        get;
        private set
        {
            field = value;
            foreach (var button in (TButton?[])[RewardedButton, NormalButton, BackPopUpButton, .. ExtraInteractableButtons])
            {
                button?.Interactable = value;
            }
        }
    }

    /// <summary>Offers a reward that only the ad pays.</summary>
    public virtual void Initialize(int rewardAmount, Claimed callback, string analyticsOrigin, Sprite? currencySprite) =>
        Offer(normalAmount: null, rewardAmount, callback, analyticsOrigin, currencySprite);

    /// <summary>Offers one amount for nothing and another for an ad.</summary>
    public virtual void Initialize(
        int normalAmount, int rewardAmount, Claimed callback, string analyticsOrigin, Sprite? currencySprite) =>
        Offer(normalAmount, rewardAmount, callback, analyticsOrigin, currencySprite);

    /// <summary>
    /// The sprite is looked up before the offer is made, and the lookup clears RouletteID. An owner
    /// that needs the id must set it after this call.
    /// </summary>
    public virtual void Initialize(
        int rewardAmount, Claimed callback, string spriteKey, ThemeSourceEnum source, string analyticsOrigin) =>
        Initialize(rewardAmount, callback, analyticsOrigin, ThemeSprite(spriteKey, source));

    public virtual void Initialize(
        int normalAmount, int rewardAmount, Claimed callback, string spriteKey, ThemeSourceEnum source, string analyticsOrigin) =>
        Initialize(normalAmount, rewardAmount, callback, analyticsOrigin, ThemeSprite(spriteKey, source));

    public virtual void Initialize(
        int normalAmount, int rewardAmount, Claimed callback, string spriteKey, string analyticsOrigin) =>
        Initialize(
            normalAmount, rewardAmount, callback, analyticsOrigin,
            KeyedSprite(ImageDictionary.GetImage(spriteKey), spriteKey, "imageDictionary"));

    /// <summary>
    /// Both buttons pay the same amount here: with 10 given, the plain claim and the ad each yield
    /// 10.
    /// </summary>
    public virtual void Initialize(int normalAmount, Claimed callback, string spriteKey, string analyticsOrigin) =>
        Initialize(normalAmount, rewardAmount: normalAmount, callback, spriteKey, analyticsOrigin);

    public virtual void RewardButtonClicked()
    {
        userRewarded = false;
        // Online this locks the buttons against a second press. Offline they stay usable, and the
        // test below reads that same value as the sign that there is no connection.
        interactable = !DeviceContext.HasInternet;
        SmartRewardedVideo.LoadAd();
        if (interactable)
        {
            OnVideoError?.Invoke();
        }
        else if (SmartRewardedVideo.isLoaded)
        {
            // The result isn't needed: an ad that fails to show also raises OnClosed, and
            // AdClosed_Listener then unlocks the buttons.
            SmartRewardedVideo.Show();
            OnRewardedClicked?.Invoke();
        }
        else
        {
            OnRewardedClicked?.Invoke();
            Run(ShowWhenLoaded());
        }
    }

    public virtual void NormalClicked()
    {
        userRewarded = false;
        OnNormalClicked?.Invoke();
        ClosePanel(_myNormalAmount, wasRewarded: false);
    }

    /// <summary>Offline the buttons stay usable, whatever is asked.</summary>
    public virtual void SetInteractable(bool active) => interactable = active || !DeviceContext.HasInternet;

    /// <summary>Stops hearing of rewarded ads, so that one shown for something else pays nothing here.</summary>
    public virtual void UnSubscribe()
    {
        SmartRewardedVideo.OnStartedLoading -= Set_UI_Loading_Listener;
        SmartRewardedVideo.OnStoppedLoading -= Set_UI_NotLoading_Listener;
        SmartRewardedVideo.OnRewarded -= Rewarded_Listener;
        SmartRewardedVideo.OnClosed -= AdClosed_Listener;
    }

    /// <summary>Ends the offer without an answer, and leaves the panel ready for another.</summary>
    public void Withdraw()
    {
        // Borrows the listener for the end of a load to bring back colours, buttons and the idle
        // look. Its arguments have no effect on that.
        Set_UI_NotLoading_Listener(loaded: false, RewardType.Normal);
        UnSubscribe();
    }

    protected virtual void ClosePanel(int amount, bool wasRewarded)
    {
        // Withdrawing must come before the callback. If the owner makes a new offer inside the
        // callback, withdrawing afterwards would cut that offer's listeners.
        Withdraw();
        _callback?.Invoke(amount, wasRewarded);
    }

    protected virtual void Rewarded_Listener(RewardType type)
    {
        // Has to be set before the ad's OnClosed arrives, or AdClosed_Listener would report a
        // close without reward.
        userRewarded = true;
        new GEvent_PlayerWatchedRewarded
        {
            Description = "RP: Player Watched a rewarded fully",
            ThrowAnalytics = true,
            origin = Analytics_Origin,
            levelID = -1,
            RouletteID = RouletteID,
        }.FireEvent();
        // The answer is given a frame later, outside the ad's own event.
        RunAfter(Wait.Frame, () => ClosePanel(_myReward, wasRewarded: true));
    }

    protected virtual void AdClosed_Listener(RewardType type)
    {
        // Also reached when the ad failed to show, since that is followed by OnClosed too. After a
        // reward there is nothing to do, as ClosePanel is already on its way.
        if (!userRewarded)
        {
            interactable = true;
            OnClosedWithoutReward?.Invoke();
        }
    }

    protected virtual void Set_UI_Loading_Listener(RewardType type)
    {
        UI_Loading?.Invoke();
        GreyOut(UI_To_greyout, GreyColor);
        GreyOut(UI_To_greyout_dark, GreyColor_Dark);
        ShowLoading(true);
    }

    /// <summary>
    /// Runs for a load that failed as well as for one that succeeded; the look is restored in both
    /// cases.
    /// </summary>
    protected virtual void Set_UI_NotLoading_Listener(bool loaded, RewardType type)
    {
        UI_NotLoading?.Invoke();
        SetInteractable(true);
        foreach (var (graphic, color) in oldColors)
        {
            graphic.Color = color;
        }

        // Emptied so that the next load records the colours afresh, including any change made to
        // them in between.
        oldColors.Clear();
        ShowLoading(false);
    }

    protected override void OnDisabled() => UnSubscribe();

    private void Offer(int? normalAmount, int rewardAmount, Claimed callback, string analyticsOrigin, Sprite? currencySprite)
    {
        Analytics_Origin = analyticsOrigin;
        userRewarded = false;
        // Dropping the listeners first keeps a repeated offer on the same panel from hearing, and
        // paying, each ad twice.
        UnSubscribe();
        SmartRewardedVideo.OnStartedLoading += Set_UI_Loading_Listener;
        SmartRewardedVideo.OnStoppedLoading += Set_UI_NotLoading_Listener;
        SmartRewardedVideo.OnRewarded += Rewarded_Listener;
        SmartRewardedVideo.OnClosed += AdClosed_Listener;
        // Loads ahead of the press. The listeners are already in place, so the panel hears this
        // load start.
        if (!SmartRewardedVideo.isLoaded)
        {
            SmartRewardedVideo.LoadAd();
        }

        (_myReward, _myNormalAmount, _callback) = (rewardAmount, normalAmount ?? 0, callback);
        // Null, not 0, marks an offer that only the ad pays. An offer of 0 still shows the claim
        // face, while null shows the continue face and makes a plain press answer with 0.
        Normal_Claim_GO.Active = normalAmount is not null;
        Normal_Continue_GO.Active = normalAmount is null;
        RewardAmountText?.Text = $"{rewardAmount}";
        // Without a plain amount this label repeats the ad's amount: null and 20 give "20" on
        // both.
        NormalAmountText?.Text = $"{normalAmount ?? rewardAmount}";
        // Without a sprite the images keep the one they had, so an earlier offer's currency may
        // remain.
        if (currencySprite is not null)
        {
            CurrencyImage_Normal?.Sprite = currencySprite;
            CurrencyImage_Rewarded?.Sprite = currencySprite;
        }

        new GEvent_RewardedOptionGaveToPlayer
        {
            Description = "RP: Player saw the option for a rewarded",
            ThrowAnalytics = true,
            origin = Analytics_Origin,
            levelID = -1,
            RouletteID = RouletteID,
        }.FireEvent();
    }

    private IEnumerable<Wait> ShowWhenLoaded()
    {
        // Adds up frame times until an ad is there or the limit is reached.
        for (var waited = 0f; !SmartRewardedVideo.isLoaded && waited < LoadWaitSeconds; waited += Clock.Delta)
        {
            yield return Wait.Frame;
        }

        // Show refuses when no ad is loaded, which makes it the test for a wait that ran out. The
        // buttons must be unlocked here, as no close will follow.
        if (!SmartRewardedVideo.Show())
        {
            interactable = true;
            OnVideoError?.Invoke();
        }
    }

    private Sprite? ThemeSprite(string key, ThemeSourceEnum source) =>
        KeyedSprite(ThemeManager.GetTheme()?.GetElementSpriteByName(key, source), key, $"source {source}");

    private Sprite? KeyedSprite(Sprite? found, string key, string place)
    {
        // Clears the id of the previous offer before Offer fires its event, so the old id isn't
        // reported with the new offer.
        RouletteID = null;
        if (found is null)
        {
            // A missing sprite is only logged; the offer goes ahead without it.
            Trace.LogError($"RewardPanel => No se encuentra el valor de {key} en el {place}");
        }

        return found;
    }

    private void GreyOut(IEnumerable<Graphic> graphics, Color grey)
    {
        foreach (var graphic in graphics)
        {
            // A second load may start while the panel is still grey from the first.
            oldColors.TryAdd(graphic, graphic.Color);
            graphic.Color = grey;
        }
    }

    private void ShowLoading(bool loading)
    {
        UILoadingGO?.Active = loading;
        UINotLoading?.Active = !loading;
    }
}
