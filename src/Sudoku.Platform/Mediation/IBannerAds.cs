namespace Sudoku.Platform.Mediation;

/// <summary>The banner format. A banner loads by itself once it is created, and stays hidden until it is shown.</summary>
public interface IBannerAds : IAdFormat
{
    event Action<string, AdInfo>? Expanded;

    event Action<string, AdInfo>? Collapsed;

    void Create(string id, BannerPosition position);

    void SetPlacement(string id, string placement);

    void SetBackgroundColor(string id, Color color);

    void Show(string id);

    void Hide(string id);

    /// <summary>The height of a banner in points, for a width in points; -1 stands for the whole screen.</summary>
    float GetAdaptiveHeight(float width);
}

/// <summary>Where on the screen a banner stands.</summary>
public enum BannerPosition
{
    TopLeft = 0,
    TopCenter = 1,
    TopRight = 2,
    Centered = 3,
    CenterLeft = 4,
    CenterRight = 5,
    BottomLeft = 6,
    BottomCenter = 7,
    BottomRight = 8,
}
