using Sudoku.Platform.Mediation;

namespace Sudoku.Game.Ads.Core;

/// <summary>A unit whose ads take the whole screen, and are loaded and shown one at a time.</summary>
public abstract class Ad_FullScreen : Ad_Video
{
    internal event Action<Ad_Video, AdInfo>? OnOpening;
    internal event Action<Ad_Video, AdInfo>? OnClosed;
    internal event Action<Ad_Video, AdError, AdInfo>? OnFailedToShow;

    protected abstract IFullScreenAds Format { get; }

    protected override bool GetLoaded() => Format.IsReady(ID);

    protected override void LoadTheAd()
    {
        loading = true;
        Format.Load(ID);
    }

    protected void ListenToFormat()
    {
        ListenTo(Format);
        Format.DisplayFailed += (id, error, info) => IfMine(id, () => HandleDisplayFailed(error, info));
        ListenToDisplay();
    }

    /// <summary>Subscribes to the reports that begin and end a show.</summary>
    protected virtual void ListenToDisplay()
    {
        Format.Displayed += (id, info) => IfMine(id, () => OnOpening?.Invoke(this, info));
        Format.Hidden += (id, info) => IfMine(id, () => HandleClosed(info));
    }

    /// <summary>Hands the screen to the ad that is ready.</summary>
    protected void Present()
    {
        AdManager_Template.MinimizedForAd = true;
        Format.Show(ID, Placement);
    }

    protected override void HandleLoaded(AdInfo info)
    {
        if (playAfter_loaded)
        {
            playAfter_loaded = false;
            Show();
        }

        base.HandleLoaded(info);
    }

    protected virtual void HandleDisplayFailed(AdError error, AdInfo info)
    {
        showing = false;
        OnFailedToShow?.Invoke(this, error, info);
    }

    protected virtual void HandleClosed(AdInfo info)
    {
        showing = false;
        OnClosed?.Invoke(this, info);
    }

    /// <summary>Describes an ad of this unit where the mediation has not.</summary>
    protected AdInfo MadeUpInfo(string format) => new(ID, format, AdInfo.OwnNetwork, $"{GetAdType()}_{ID}", Revenue: -1);
}
