/*
 * Checks how events treat their static listeners: who hears a firing, that an instance fires once,
 * and that event types don't share a list.
 */
namespace Sudoku.Tests.Core;

public sealed class EventTests
{
    [Fact]
    public void A_firing_calls_the_listeners_it_began_with_and_happens_once() => World.Run(() =>
    {
        string heard = "";
        DebugEvent.RegisterListener(First);
        DebugEvent.RegisterListener(Second);
        DebugEvent fired = new();
        fired.FireEvent();
        new DebugEvent().FireEvent();

        // The first firing gives "12", since Second is still called after First unregisters it;
        // the second event reaches First alone and adds "1".
        Assert.Equal("121", heard);
        Assert.Throws<InvalidOperationException>(fired.FireEvent);
        DebugEvent.UnregisterListener(First);
        Assert.True(DebugEvent.IsNull);

        void First(DebugEvent info)
        {
            heard += "1";
            DebugEvent.UnregisterListener(Second);
        }

        void Second(DebugEvent info) => heard += "2";
    });

    [Fact]
    public void Every_event_type_has_listeners_of_its_own()
    {
        var events = typeof(GameEvents).Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.GetMethod("FireEvent") is { IsStatic: false });

        Assert.NotEmpty(events);
        // Listeners belong to the closed generic base, so its argument must be the event type
        // itself.
        Assert.All(events, type => Assert.Equal([type], type.GetMethod("FireEvent")!.DeclaringType!.GenericTypeArguments));
    }
}
