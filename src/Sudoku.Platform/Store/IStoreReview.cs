using Sudoku.Platform.Sdk;

namespace Sudoku.Platform.Store;

/// <summary>The store's review inside the game. A task that fails has the name of the error as its message.</summary>
public interface IStoreReview
{
    /// <summary>Gives a ticket that is good for one launch.</summary>
    Task<string> RequestTicket();

    /// <summary>Ends when the review is over. The store does not tell whether it showed anything.</summary>
    Task Launch(string ticket);
}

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
