using Sudoku.Platform.Mediation;

namespace Sudoku.Game.Ads.Core;

// The shapes of the ad events, shared by a unit's own and the manager's static ones. The first argument is the unit.
public delegate void AdAppOpenHandler(Ad_Video_AppOpen unit, AdInfo info);
public delegate void AdAppOpenHandler_FailedToLoad(Ad_Video_AppOpen unit, AdError error);
public delegate void AdAppOpenHandler_FailedToShow(Ad_Video_AppOpen unit, AdError error, AdInfo info);

public delegate void AdBannerHandler(Ad_Banner unit, AdInfo info);
public delegate void AdBannerHandler_FailedToLoad(Ad_Banner unit, AdError error);
public delegate void AdBannerHandler_Simple(Ad_Banner unit);

public delegate void AdInterstitialHandler(Ad_Video_Interstitial unit, AdInfo info);
public delegate void AdInterstitialHandler_FailedToLoad(Ad_Video_Interstitial unit, AdError error);
public delegate void AdInterstitialHandler_FailedToShow(Ad_Video_Interstitial unit, AdError error, AdInfo info);

public delegate void AdRewardedHandler(Ad_Video_Rewarded unit, AdInfo info);
public delegate void AdRewardedHandler_FailedToLoad(Ad_Video_Rewarded unit, AdError error);
public delegate void AdRewardedHandler_FailedToShow(Ad_Video_Rewarded unit, AdError error, AdInfo info);
public delegate void AdRewardedHandler_EarnedReward(Ad_Video_Rewarded unit, AdReward reward, AdInfo info);
public delegate void AdRewardedHandler_Simple(Ad_Video_Rewarded unit);

/// <summary>Tells a unit whether the player's ads are switched off.</summary>
public delegate bool GetNoAds_Handler();
