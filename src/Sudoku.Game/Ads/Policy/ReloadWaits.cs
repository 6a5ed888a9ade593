namespace Sudoku.Game.Ads.Policy;

/// <summary>Reloads a source of ads after a cooldown, once the device is online. A source has one such wait at a time.</summary>
internal sealed class ReloadWaits<TSource>(Action<TSource> reload)
{
    private readonly HashSet<TSource> waitAliases = [];

    public void WaitAndInternet(float seconds, TSource source)
    {
        if (waitAliases.Add(source))
        {
            AdWaits.After([AdWaits.Delay(seconds), AdWaits.Poll(() => DeviceContext.HasInternet)], () =>
            {
                waitAliases.Remove(source);
                reload(source);
            });
        }
    }
}
