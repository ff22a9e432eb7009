/*
 * Pins down the listener-list rules of WrappedEvent, with and without an argument: call order,
 * duplicates, removal, exceptions, changes made during a trigger and registration from several
 * threads. Most tests register small recording listeners, trigger the list and compare the
 * recorded calls with an exact sequence. xUnit builds a new instance of the class for each test,
 * so the shared fields start empty.
 */
using ZephParty.Core.Util;

namespace ZephParty.Tests.Core.Hub;

public sealed class WrappedEventTests
{
    /// <summary>
    /// Entries join a listener's letter to the value it received, such as "A1", so one list shows
    /// both who ran and in which trigger.
    /// </summary>
    private readonly List<string> calls = new();
    private readonly WrappedEvent<int> list = new();

    private void A(int zValue) => calls.Add("A" + zValue);
    private void B(int zValue) => calls.Add("B" + zValue);

    [Fact]
    public void RemovingARepeatedListenerTakesTheLaterRegistration()
    {
        list.RegisterListener(A);
        list.RegisterListener(B);
        list.RegisterListener(A);
        list.Trigger(1);
        // The list is A, B, A at this point. Dropping the last A leaves A, B and gives "A2", "B2";
        // dropping the first would give "B2", "A2".
        list.RemoveListener(A);
        list.Trigger(2);
        Assert.Equal(new[] { "A1", "B1", "A1", "A2", "B2" }, calls);
    }

    [Fact]
    public void RemovingTheOnlyListenerEmptiesTheList()
    {
        list.RegisterListener(A);
        list.RemoveListener(A);
        // B was never registered, so this removal must pass without effect, as must registering
        // null on the next line.
        list.RemoveListener(B);
        list.RegisterListener(null);
        list.Trigger(1);
        Assert.Empty(calls);
        Assert.Equal(0, list.ListenerCount);
    }

    [Fact]
    public void SameMethodOnAnotherObjectIsAnotherListener()
    {
        // A second instance gives a delegate with the same method but another target. Delegate
        // equality compares both, so removing other.A must leave this object's A in place.
        var other = new WrappedEventTests();
        list.RegisterListener(A);
        list.RegisterListener(other.A);
        list.RemoveListener(other.A);
        list.Trigger(3);
        Assert.Equal(new[] { "A3" }, calls);
        Assert.Empty(other.calls);
    }

    [Fact]
    public void ThrowingListenerStopsTheRestAndStaysRegistered()
    {
        bool fail = true;
        list.RegisterListener(zV => { calls.Add("T" + zV); if (fail) throw new InvalidOperationException("boom"); });
        list.RegisterListener(B);
        // The exception reaches the caller of Trigger and B is not run, hence no "B1" in the
        // expected calls.
        Assert.Throws<InvalidOperationException>(() => list.Trigger(1));
        fail = false;
        list.Trigger(2);
        Assert.Equal(new[] { "T1", "T2", "B2" }, calls);
    }

    [Fact]
    public void ChangesDuringATriggerApplyFromTheNextTrigger()
    {
        Action<int>? self = null;
        // The listener removes itself and adds A while the list is being run. The first trigger
        // still calls the old set, S then B; the second runs B then A.
        self = zV => { calls.Add("S" + zV); list.RemoveListener(self); list.RegisterListener(A); };
        list.RegisterListener(self);
        list.RegisterListener(B);
        list.Trigger(1);
        list.Trigger(2);
        Assert.Equal(new[] { "S1", "B1", "B2", "A2" }, calls);
    }

    [Fact]
    public void BaseClassHandlerRegisteredThroughVarianceCanBeRemoved()
    {
        var list = new WrappedEvent<string>();
        int calls = 0;
        // An Action<object> is accepted where Action<string> is wanted through contravariance. The
        // delegate keeps its own runtime type, and removal still has to find it.
        Action<object> handler = _ => calls++;
        list.RegisterListener(handler);
        list.RegisterListener(handler);
        list.Trigger("x");
        list.RemoveListener(handler);
        list.RemoveListener(handler);
        list.Trigger("y");
        Assert.Equal(2, calls);
        Assert.Equal(0, list.ListenerCount);
    }

    [Fact]
    public void ConcurrentRegistrationsAreNeverLost()
    {
        const int PER_THREAD = 2000;
        var list = new WrappedEvent<int>();
        int total = 0;
        // Four threads add 2000 listeners each without a lock of their own. After all have joined,
        // one trigger must count 8000; a lost update would leave fewer.
        var threads = Enumerable.Range(0, 4).Select(_ => new Thread(() =>
        {
            for (int i = 0; i < PER_THREAD; i++) list.RegisterListener(_ => Interlocked.Increment(ref total));
        })).ToList();
        threads.ForEach(zT => zT.Start());
        threads.ForEach(zT => zT.Join());
        list.Trigger(0);
        Assert.Equal(4 * PER_THREAD, total);
    }

    [Fact]
    public void ArgumentlessListRunsInOrderAndRemovesTheLastOccurrence()
    {
        var list = new WrappedEvent();
        Action a = () => calls.Add("a");
        Action b = () => calls.Add("b");
        list.RegisterListener(a);
        list.RegisterListener(b);
        list.RegisterListener(a);
        // Logging sits between registration and trigger to show that it neither runs the listeners
        // nor alters the list.
        list.LogListeners();
        list.Trigger();
        list.RemoveListener(a);
        list.Trigger();
        Assert.Equal(new[] { "a", "b", "a", "a", "b" }, calls);
    }
}
