namespace Sudoku.Platform.Store;

/// <summary>The store's review inside the game. A task that fails has the name of the error as its message.</summary>
public interface IStoreReview
{
    /// <summary>Gives a ticket that is good for one launch.</summary>
    Task<string> RequestTicket();

    /// <summary>Ends when the review is over. The store does not tell whether it showed anything.</summary>
    Task Launch(string ticket);
}
