namespace Sudoku.Game.Ads.Core;

/// <summary>The answer to a request to load an ad. Only <see cref="Started"/> means that the request began a load.</summary>
public enum LoadAdResponse
{
    NotInitializedError = 0,
    NoAds = 1,
    Loading = 2,
    Loaded = 3,
    Error = 4,
    Started = 5,
    Banner_AlreadyExists = 6,
    Showing = 7,
    NoInternet = 8,
}
