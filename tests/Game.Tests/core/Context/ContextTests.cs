/*
 * Checks the shared Context as a key-value store whose listeners can wait for a key to receive a
 * value. It is a singleton, so the constructor clears it before each test. Listener makes
 * callbacks that append "name:value" to _calls, which lets a test compare both the order and the
 * number of calls.
 */
namespace Game.Tests.Core.Context;

using Context = global::Core.Context.Context;

[Collection("Engine")]
public class ContextTests
{
    private readonly Context _context = Context.Instance;
    private readonly List<string> _calls = new();

    public ContextTests() => _context.ClearContext();

    private Context.ContextEvent Listener(string name) => v => _calls.Add($"{name}:{v}");

    [Fact]
    public void WaitingListenersHearThePutOnceAndOnlyThePut()
    {
        _context.GetInitializedProperty("K", Listener("A"));
        _context.GetInitializedProperty("K", Listener("B"));

        _context.PutProperty("K", 1);
        // PutProperty only adds: a second put on the key throws and reaches no listener.
        // SetProperty overwrites, also silently here, because the waiting listeners were used up
        // by the first put.
        Assert.Throws<ArgumentException>(() => _context.PutProperty("K", 2));
        _context.SetProperty("K", 3);

        Assert.Equal(new[] { "A:1", "B:1" }, _calls);
        Assert.Equal(3, _context.GetProperty("K"));
    }

    [Fact]
    public void ListenerIsCalledAtOnceOnlyForANonNullValue()
    {
        _context.SetProperty("Set", "v");
        // A stored null counts as not yet initialized, so listener B waits instead of being called
        // with null.
        _context.SetProperty("Null", null);

        _context.GetInitializedProperty("Set", Listener("A"));
        _context.GetInitializedProperty("Null", Listener("B"));
        Assert.Equal(new[] { "A:v" }, _calls);

        // The key is removed first because PutProperty refuses one that is already present.
        _context.RemoveProperty("Null");
        _context.PutProperty("Null", "later");
        Assert.Equal(new[] { "A:v", "B:later" }, _calls);
    }

    [Fact]
    public void ClearContextDropsPropertiesAndWaitingListeners()
    {
        _context.PutProperty("P", 1);
        _context.GetInitializedProperty("K", Listener("A"));

        _context.ClearContext();
        _context.PutProperty("K", 2);

        Assert.Empty(_calls);
        Assert.Null(_context.GetProperty("P"));
    }

    [Fact]
    public void ThrowingListenerLeavesTheRestWaiting()
    {
        _context.GetInitializedProperty("K", Listener("A"));
        _context.GetInitializedProperty("K", _ => throw new InvalidOperationException("boom"));
        _context.GetInitializedProperty("K", Listener("C"));

        // The value is stored even though a listener throws, and the exception reaches the caller
        // of PutProperty.
        Assert.Throws<InvalidOperationException>(() => _context.PutProperty("K", 1));
        Assert.Equal(1, _context.GetProperty("K"));

        _context.RemoveProperty("K");
        _context.PutProperty("K", 2);
        // A was served by the first put, and the thrower is gone as well, or the second put would
        // have thrown. C had not been reached, so it kept waiting and gets 2.
        Assert.Equal(new[] { "A:1", "C:2" }, _calls);
    }

    [Fact]
    public void TypedGetIsNullWhenAbsentAndFailsOnAnotherType()
    {
        _context.PutProperty("Name", "x");

        Assert.Null(_context.GetProperty<string>("Missing"));
        Assert.Equal("x", _context.GetProperty<string>("Name"));
        // A value of another type is an error, not null, so null from the typed getter does not
        // hide a wrong type.
        Assert.Throws<InvalidCastException>(() => _context.GetProperty<List<int>>("Name"));
    }
}
