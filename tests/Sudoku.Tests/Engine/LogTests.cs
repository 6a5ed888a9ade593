namespace Sudoku.Tests.Engine;

public class LogTests
{
    /// <summary>
    /// A watch hears once of a failure that ends a guarded call the watched code lies in, and of no other: the code goes on
    /// past a call within it that fails, and is done with once its outermost call has returned.
    /// </summary>
    [Fact]
    public void A_watch_hears_only_of_a_failure_that_cuts_the_watched_code_short() => World.Run(() =>
    {
        static void Fail() => throw new InvalidOperationException("A fault.");
        (string Case, Action<Func<IDisposable>> Run, int Heard)[] cases =
        [
            ("a failure later in its call", watch => Log.Guard(() => { watch(); Fail(); }), 1),
            ("a failure in a call around its own, after its own", watch => Log.Guard(() => { Log.Guard(() => watch()); Fail(); }), 1),
            ("a second failure around the first", watch => Log.Guard(() => { Log.Guard(() => { watch(); Fail(); }); Fail(); }), 1),
            ("a failure in a later call beside its own", watch => Log.Guard(() => { Log.Guard(() => watch()); Log.Guard(Fail); }), 0),
            ("a failure in a call within it", watch => Log.Guard(() => { watch(); Log.Guard(Fail); }), 0),
            ("a failure after it was disposed", watch => Log.Guard(() => { watch().Dispose(); Fail(); }), 0),
            ("a failure after its outermost call returned", watch => { Log.Guard(() => watch()); Log.Guard(Fail); }, 0),
        ];
        foreach (var (name, run, heard) in cases)
        {
            List<Exception> told = [];
            run(() => Log.Watch(told.Add));
            Assert.True(told.Count == heard && told.TrueForAll(failure => failure.Message == "A fault."), name);
        }
    });
}
