namespace Sudoku.Platform.Store;

/// <summary>There is no store, so the calls are only recorded.</summary>
public sealed class LocalStoreReview(BoundedLog log) : IStoreReview
{
    public Task<string> RequestTicket()
    {
        log.Append("review: requested");
        return Task.FromResult("local");
    }

    public Task Launch(string ticket)
    {
        log.Append("review: launched");
        return Task.CompletedTask;
    }
}
